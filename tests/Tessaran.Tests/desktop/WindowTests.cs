/*
 * Runs the built programs on a virtual X server, drives them with xdotool and signals, and judges
 * them by log file, exit code, error output and saved preferences. Each test has its own display
 * and data folder. Programs start asynchronously, so a test waits for a line in the log before it
 * acts on a running one.
 */
using Tessaran.Playtest;

namespace Tessaran.Tests;

/// <summary>The real programs in a real window.</summary>
public sealed class WindowTests
{
    [DisplayFact]
    public void Every_quick_click_counts_also_after_a_resize_and_a_signal_saves_them()
    {
        using var display = new VirtualDisplay();
        var folder = display.DataHome;
        var showcase = display.StartProgram("Playtest", "showcase", "--folder", folder.Path);
        Eventually.True(() => Logged(folder["log.txt"], "Started"));
        var window = display.Run("xdotool search --name '^Tessaran$'");
        Assert.Contains("540x960", display.Run($"xdotool getwindowgeometry {window}"));

        var clicks = 0;
        foreach (var (width, height) in new[] { (540, 960), (1000, 480) })
        {
            // The button's height is given for a window 960 high and scales with it, so at a
            // height of 480 the pointer goes half as far above the bottom edge.
            var y = height - Showcase.ButtonHeight * height / 960;
            display.Run($"xdotool windowsize --sync {window} {width} {height} mousemove --window {window} {width / 2} {y}");
            for (var i = 0; i < 25; i++)
            {
                // Each is over within a frame. Waiting for it keeps a busy machine from squeezing two into one.
                display.Run("xdotool click --delay 0 1");
                clicks++;
                Eventually.True(() => Logged(folder["log.txt"], $"Click {clicks}!"));
            }
        }

        display.Run($"kill -TERM {showcase.Id}");

        // After the signal the program must end by itself with code 0 and nothing on its error
        // output.
        Assert.Equal((0, ""), VirtualDisplay.Finish(showcase));
        // The count runs on across the resize, so 2 sizes of 25 clicks make 50.
        Assert.Equal(clicks, PrefsJson.Read(folder["prefs.json"])?[Showcase.ClicksKey]);
    }

    [DisplayFact]
    public void The_game_starts_turns_a_second_copy_away_and_quits_cleanly()
    {
        using var display = new VirtualDisplay();
        var log = display.DataHome["tessaran/log.txt"];
        var game = display.StartProgram("Tessaran");
        // The first copy must be up before the second starts, or it would be unclear which one is
        // turned away.
        Eventually.True(() => Logged(log, "Started"));

        var (exitCode, errors) = VirtualDisplay.Finish(display.StartProgram("Tessaran"));
        display.Run($"kill -TERM {game.Id}");

        Assert.Equal(1, exitCode);
        Assert.Contains("already running", errors);
        Assert.Equal((0, ""), VirtualDisplay.Finish(game));
    }

    [DisplayFact]
    public void Without_OpenGL_or_without_a_display_it_says_so_in_one_line()
    {
        // Switches off the server's GLX extension: the display can be reached but offers no
        // OpenGL.
        using var display = new VirtualDisplay("-extension", "GLX");
        var withoutOpenGl = VirtualDisplay.Finish(display.StartProgram("Tessaran"));
        // Programs started from here on are given no display name.
        display.Name = null;
        var withoutDisplay = VirtualDisplay.Finish(display.StartProgram("Tessaran"));

        Assert.Equal((2, "Tessaran cannot open its window: the graphics driver does not offer OpenGL 3.3."), withoutOpenGl);
        Assert.Equal((2, "Tessaran cannot open its window: no display was found."), withoutDisplay);
    }

    /// <summary>
    /// The file may not exist yet while a program is starting, which counts as not logged.
    /// </summary>
    private static bool Logged(string path, string text) => File.Exists(path) && File.ReadAllText(path).Contains(text);
}
