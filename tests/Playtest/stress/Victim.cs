using System.Diagnostics;

namespace Tessaran.Playtest;

/// <summary>
/// One life of the real program, played and watched from outside: it buys units by xdotool's clicks, fights and wins.
/// A purchase is owed to the save from just before its click, and the win from the moment that the log gives for it.
/// </summary>
internal sealed class Victim : IDisposable
{
    // Past the campaign's end there is no map to tap through; the shuffle is told to pick the first, short level.
    private const int Level = 30;
    private const int Purchases = 14;
    private const double SecondsForButtonsToAppear = 1.5;

    private static readonly Save Start = Save.Veteran(Level, coins: 100_000)
        .WithBoard(BoardUnit.Robot(level: 5, tile: 0), BoardUnit.Solvi(level: 5, tile: 1))
        .WithOpenTiles(20)
        .With("M_QZ_SHUFFLE_last_id_value_levels_collection_a", Level)
        .With("M_QZ_SHUFFLE_last_value_levels_collection_a", 0);

    private static readonly (Vector2 Buy, Vector2 Fight) Buttons = FindButtons();

    private readonly string _savePath;
    private readonly string _logPath;
    private readonly Process _process;
    private (DateTime Since, string Key, int Value)? _owed;
    private int _bought;

    public Victim(string dataHome)
    {
        var folder = Directory.CreateDirectory(Path.Combine(dataHome, "tessaran")).FullName;
        (_savePath, _logPath) = (Path.Combine(folder, "prefs.json"), Path.Combine(folder, "log.txt"));
        File.Delete(_logPath);
        using (var file = File.Create(_savePath)) PrefsJson.Write(file, Start);

        var program = Path.Combine(AppContext.BaseDirectory, "Tessaran.dll");
        _process = Process.Start(new ProcessStartInfo("dotnet", [program]) { Environment = { ["XDG_DATA_HOME"] = dataHome } })!;
    }

    public string Stage { get; private set; } = "starting";

    public bool HasWon => Stage == "won";

    /// <summary>The longest that anything has taken to reach the disk, in seconds.</summary>
    public double SlowestSave { get; private set; }

    /// <summary>Does the next thing, if it is due. Each waits for the one before, so that no two clicks share a frame.</summary>
    public void Play()
    {
        Thread.Sleep(20);
        if (_process.HasExited) throw new InvalidOperationException($"The game ended by itself with code {_process.ExitCode}.");

        if (_owed is { } owed)
        {
            if (IsBehind(PrefsJson.Read(_savePath))) return;
            (SlowestSave, _owed) = (Math.Max(SlowestSave, SecondsSince(owed.Since)), null);
        }

        if (Stage == "starting" && LoggedAt("level_start") is { } start && SecondsSince(start) > SecondsForButtonsToAppear)
            Stage = "buying";
        else if (Stage == "buying" && _bought < Purchases)
            _owed = (Click(Buttons.Buy), BoughtMonstersAmountPrefsManager.BOUGHT_MONSTERS_AMOUNT_SAVE_KEY, 1 + ++_bought);
        else if (Stage == "buying")
            (Stage, _) = ("fighting", Click(Buttons.Fight));
        else
            NoteWin();
    }

    /// <summary>How many seconds of play the save lacks after SIGKILL; none if it is unreadable or has lost a key.</summary>
    public double? Kill()
    {
        var killedAt = DateTime.Now;
        _process.Kill();
        _process.WaitForExit();
        NoteWin();

        if (PrefsJson.Read(_savePath) is not { } save || !Start.Keys.All(save.ContainsKey)) return null;
        return IsBehind(save) ? (killedAt - _owed!.Value.Since).TotalSeconds : 0;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static double SecondsSince(DateTime moment) => (DateTime.Now - moment).TotalSeconds;

    /// <summary>As shares of the window, from its top left.</summary>
    private static (Vector2, Vector2) FindButtons()
    {
        using var game = new GameDriver(Start.In(new RuntimeOptions()));
        game.EnterLevel();
        return (Place("Buy unit"), Place("Fight"));

        static Vector2 Place(string name)
        {
            var share = GameDriver.FindElement(name)!.ScreenRect.Center / Screen.Size;
            return share with { Y = 1 - share.Y };
        }
    }

    private static string Xdotool(string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true })!;
        return tool.StandardOutput.ReadToEnd();
    }

    private static DateTime Click(Vector2 share)
    {
        const string window = "search --name ^Tessaran$";
        var size = Xdotool($"{window} getwindowgeometry").Split("Geometry:")[1].Split('x').Select(int.Parse).ToArray();
        Xdotool($"{window} mousemove --window %1 {share.X * size[0]:0} {share.Y * size[1]:0}");

        var now = DateTime.Now;
        Xdotool("click --delay 0 1");
        return now;
    }

    private bool IsBehind(Dictionary<string, object>? save) => _owed is { } owed && !owed.Value.Equals(save?.GetValueOrDefault(owed.Key));

    private void NoteWin()
    {
        if (Stage == "fighting" && LoggedAt("level_complete") is { } win)
            (Stage, _owed) = ("won", (win, ProgressionInfo.CURRENT_LEVEL_SAVE_KEY, Level + 1));
    }

    private DateTime? LoggedAt(string text) =>
        File.Exists(_logPath) && File.ReadLines(_logPath).FirstOrDefault(line => line.Contains(text)) is { } line
            ? DateTime.Today + TimeSpan.Parse(line.Split(' ')[0])
            : null;
}
