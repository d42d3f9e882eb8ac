namespace Tessaran.Engine;

/// <summary>prefs.json and its backup. At every moment the file is whole: either the old one or the new one.</summary>
internal sealed class PrefsFile(string folder)
{
    private bool _holdsUnreadable;

    public string Path { get; } = System.IO.Path.Combine(folder, "prefs.json");

    private string BackupPath => Path + ".bak";

    /// <summary>Reads the save; when it is unreadable, the backup or nothing, and <paramref name="trouble"/> says so.</summary>
    public IReadOnlyDictionary<string, object> Load(out string? trouble)
    {
        trouble = null;
        if (!File.Exists(Path)) return new Dictionary<string, object>();
        if (PrefsJson.Read(Path) is { } values) return values;

        _holdsUnreadable = true;
        var backup = PrefsJson.Read(BackupPath);
        trouble = $"{Path} is unreadable and is set aside as {System.IO.Path.GetFileName(FreeAsidePath())}. "
            + (backup is null ? "The game starts afresh." : "The game goes on from the backup.");
        return backup ?? [];
    }

    public void Store(IReadOnlyDictionary<string, object> values)
    {
        var draft = Path + ".tmp";
        Directory.CreateDirectory(folder);
        using (var file = File.Create(draft))
        {
            PrefsJson.Write(file, values);
            file.Flush(flushToDisk: true);
        }

        // Not before its successor is on disk: a missing file would read as a wish to start over.
        if (_holdsUnreadable && File.Exists(Path)) File.Move(Path, FreeAsidePath());
        _holdsUnreadable = false;

        if (File.Exists(Path)) File.Replace(draft, Path, BackupPath);
        else File.Move(draft, Path);
    }

    private string FreeAsidePath() => Enumerable.Range(1, int.MaxValue)
        .Select(number => $"{Path}.unreadable-{number}")
        .First(path => !System.IO.Path.Exists(path));
}
