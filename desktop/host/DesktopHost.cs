using System.Diagnostics;

namespace Tessaran.Desktop;

/// <summary>Plays a game in the window, on the wall clock, with its save and its log in one folder.</summary>
public static class DesktopHost
{
    /// <summary>The player's own folder: on Linux, under $XDG_DATA_HOME.</summary>
    public static string PlayerFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "tessaran");

    /// <summary>Runs until the window is closed or a signal asks to quit, and returns the process's exit code.</summary>
    public static int Run(GameDefinition game, string folder, Action<LogEntry>? onLog = null)
    {
        using var saveLock = SaveLock.Take(folder);
        if (saveLock is null)
        {
            Console.Error.WriteLine($"Tessaran is already running on the save in {folder}.");
            return 1;
        }

        var showsColors = !Console.IsErrorRedirected && Environment.GetEnvironmentVariable("NO_COLOR") is null or "";
        using var signals = new QuitSignals();
        using var window = new GameWindow();
        using var log = new HostLog(Path.Combine(folder, "log.txt"), Console.Error, showsColors);
        using var storage = new FilePrefsStorage(folder, log.Write);
        window.FitToMonitor();

        using var runtime = new Runtime(new RuntimeOptions
        {
            Seed = unchecked((int)DateTime.UtcNow.Ticks),
            StartedAt = DateTime.UtcNow,
            ScreenWidth = window.Width,
            ScreenHeight = window.Height,
            Storage = storage,
            OnLog = log.Write + onLog,
            OpenBrowser = Browser.Open,
            DataFolder = folder,
        });

        // Caught rather than left to end the process, which would skip the last save.
        try
        {
            Log.Info($"Started with seed {runtime.Options.Seed}.");
            runtime.Start(game);
            Loop(runtime, window, signals);
            return 0;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return 1;
        }
    }

    private static void Loop(Runtime runtime, GameWindow window, QuitSignals signals)
    {
        var lastFrame = Stopwatch.GetTimestamp();
        var isFirstFrame = true;
        while (!signals.Received && !window.WasClosed)
        {
            var now = Stopwatch.GetTimestamp();
            if (window.IsShowing) Screen.Resize(window.Width, window.Height);
            runtime.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds, window.Input);
            lastFrame = now;

            window.Pace(Device.Current.TargetFrameRate, Device.Current.VerticalSync);
            window.Show();
            if (isFirstFrame)
            {
                window.ShowDrawnFrame();
                LogStartTime();
            }

            isFirstFrame = false;
        }
    }

    // Playtest's bench reads this line to time the start.
    private static void LogStartTime()
    {
        using var self = Process.GetCurrentProcess();
        Log.Info(FormattableString.Invariant($"First frame shown {(DateTime.Now - self.StartTime).TotalSeconds:0.00} s after start."));
    }
}
