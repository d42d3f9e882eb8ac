namespace Tessaran.Engine;

/// <summary>What the host (a window, a test) decides about a run. The defaults touch nothing outside the process.</summary>
public sealed record RuntimeOptions
{
    public int Seed { get; init; }

    public int ScreenWidth { get; init; } = 540;

    public int ScreenHeight { get; init; } = 960;

    /// <summary>The universal time at the first frame; the calendar then advances with the runtime's real time.</summary>
    public DateTime StartedAt { get; init; } = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    public IPrefsStorage Storage { get; init; } = new MemoryPrefsStorage();

    /// <summary>Receives every log line, on the thread that wrote it.</summary>
    public Action<LogEntry>? OnLog { get; init; }

    /// <summary>Opens a web address for the player.</summary>
    public Action<Uri>? OpenBrowser { get; init; }

    /// <summary>A folder in which the game may write text files.</summary>
    public string DataFolder { get; init; } = Path.GetTempPath();
}
