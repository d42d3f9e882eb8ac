/*
 * Checks how HostLog shares entries between a log file and the terminal, and how ColorTags turns
 * colour tags into escape codes. The file is replaced on opening and takes all levels, the
 * terminal only warnings and errors, and a file that cannot be opened leaves the terminal working.
 */
using Tessaran.Desktop;

namespace Tessaran.Tests;

public sealed class HostLogTests
{
    [Fact]
    public void The_file_is_replaced_and_gets_every_line_while_the_terminal_gets_only_trouble()
    {
        using var folder = new TempFolder();
        using var terminal = new StringWriter { NewLine = "\n" };
        File.WriteAllText(folder["log.txt"], "yesterday\n");

        using (var log = new HostLog(folder["log.txt"], terminal, showsColors: false))
        {
            log.Write(new LogEntry(LogLevel.Info, "<color=green>calm</color>"));
            log.Write(new LogEntry(LogLevel.Warning, "<color=red>odd</color>"));
            // The same error three times in a row must come out once in both places.
            for (var frame = 0; frame < 3; frame++) log.Write(new LogEntry(LogLevel.Error, "broken"));
        }

        // Only the last word of a line is compared, so whatever precedes the message does not
        // matter.
        Assert.Equal(["calm", "odd", "broken"], File.ReadLines(folder["log.txt"]).Select(line => line.Split(' ')[^1]));
        Assert.Equal("Warning: odd\nError: broken\n", terminal.ToString());
    }

    [Fact]
    public void A_file_that_cannot_be_written_does_not_silence_the_terminal()
    {
        using var folder = new TempFolder();
        using var terminal = new StringWriter();
        // Nothing creates the folder "missing", so opening the file fails; the constructor has to
        // survive that.
        using var log = new HostLog(folder["missing/log.txt"], terminal, showsColors: false);

        log.Write(new LogEntry(LogLevel.Error, "broken"));

        Assert.Contains("Error: broken", terminal.ToString());
    }

    /// <summary>
    /// Names match in any case, an unknown colour gives the default (39), and text with tags ends
    /// in a reset even when a tag is left open.
    /// </summary>
    [Theory]
    [InlineData("<color=Red>a</color>b", "\e[31ma\e[39mb\e[39m")]
    [InlineData("<color=teal>a<color=unheard-of>b", "\e[36ma\e[39mb\e[39m")]
    [InlineData("List<Color>", "List<Color>")]
    public void Colour_tags_become_terminal_colours(string text, string expected) =>
        Assert.Equal(expected, ColorTags.ForTerminal(text));
}
