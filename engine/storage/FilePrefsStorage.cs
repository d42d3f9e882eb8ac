/*
 * Write only swaps a whole snapshot into _newest, and the writer thread stores it through
 * PrefsFile when it differs from _onDisk. Snapshots that arrive during a slow store replace one
 * another, so just the latest is written. _onDisk and _failing go without a lock, because only the
 * writer touches them between its start and the Join in Dispose.
 */
namespace Tessaran.Engine;

/// <summary>
/// Keeps the preferences in a folder's prefs.json. A thread of its own writes the newest snapshot and keeps trying while
/// that fails; disposing writes what is pending.
/// </summary>
public sealed class FilePrefsStorage : IPrefsStorage, IDisposable
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(0.5);

    private readonly PrefsFile _file;
    private readonly Action<LogEntry> _log;
    private readonly Thread _writer;
    private readonly AutoResetEvent _wake = new(false);
    private volatile IReadOnlyDictionary<string, object> _newest;
    private volatile bool _closing;
    private IReadOnlyDictionary<string, object>? _onDisk;
    private bool _failing;

    /// <param name="log">Told of trouble, from any thread.</param>
    public FilePrefsStorage(string folder, Action<LogEntry> log)
    {
        (_file, _log) = (new PrefsFile(folder), log);
        _newest = _file.Load(out var trouble);
        // After trouble _onDisk stays null, so the writer's first pass stores the loaded values
        // even if nobody calls Write.
        if (trouble is null) _onDisk = _newest;
        else log(new LogEntry(LogLevel.Warning, trouble));

        _writer = new Thread(KeepWriting) { Name = "Preferences", IsBackground = true };
        _writer.Start();
    }

    public IReadOnlyDictionary<string, object> Read() => _newest;

    public void Write(IReadOnlyDictionary<string, object> values)
    {
        _newest = values;
        _wake.Set();
    }

    public void Dispose()
    {
        if (_closing) return;

        _closing = true;
        _wake.Set();
        _writer.Join();
        _wake.Dispose();
        WritePending();
    }

    private void KeepWriting()
    {
        while (!_closing)
        {
            WritePending();
            // A Write during the store leaves the event set, so this wait then returns at once.
            _wake.WaitOne(_failing ? RetryDelay : Timeout.InfiniteTimeSpan);
        }
    }

    private void WritePending()
    {
        var values = _newest;
        // Compares references: a snapshot altered in place would not be written.
        if (values == _onDisk) return;

        try
        {
            _file.Store(values);
            (_onDisk, _failing) = (values, false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_failing) _log(new LogEntry(LogLevel.Warning, $"Saving failed and will be tried again: {error.Message}"));
            _failing = true;
        }
    }
}
