namespace Tessaran.Playtest;

/// <summary>What every verb starts from: its arguments, a throw-away folder, and a count of the errors logged.</summary>
public sealed class Session(Arguments arguments) : IDisposable
{
    public const string Usage = "[--seed N] [--save FILE]";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tessaran-playtest-");
    private int _errors;

    public Arguments Arguments => arguments;

    public string Folder => _folder.FullName;

    public int Errors => _errors;

    /// <summary>Options for a run with a save of its own: empty, or a copy of the file given with --save.</summary>
    public RuntimeOptions NewOptions() => new()
    {
        Seed = arguments.Number("--seed", 0),
        Storage = new MemoryPrefsStorage(ReadSave()),
        DataFolder = Folder,
        OnLog = Record,
    };

    /// <summary>The throw-away folder for the game in its window: its save is a copy of the file given with --save.</summary>
    public string PlayerFolder()
    {
        if (ReadSave() is not null) File.Copy(arguments.Text("--save")!, Path.Combine(Folder, "prefs.json"), overwrite: true);
        return Folder;
    }

    public void Count(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error) Interlocked.Increment(ref _errors);
    }

    /// <summary>Counts the line, and prints it if it is a warning or an error.</summary>
    public void Record(LogEntry entry)
    {
        Count(entry);
        if (entry.Level != LogLevel.Info) Console.Error.WriteLine(ColorTags.Strip(entry.Text));
    }

    public void Dispose() => _folder.Delete(recursive: true);

    private Dictionary<string, object>? ReadSave() => arguments.Text("--save") is { } path
        ? PrefsJson.Read(path) ?? throw new UsageException($"{path} is not a readable save.")
        : null;
}
