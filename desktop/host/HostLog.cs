namespace Tessaran.Desktop;

/// <summary>Writes every line to a file that is replaced at each start, and warnings and errors to the terminal too.</summary>
public sealed class HostLog : IDisposable
{
    private readonly Lock _gate = new();
    private readonly TextWriter _terminal;
    private readonly bool _showsColors;
    private StreamWriter? _file;
    private string? _lastError;

    public HostLog(string path, TextWriter terminal, bool showsColors)
    {
        (_terminal, _showsColors) = (terminal, showsColors);
        UseFile(() => _file = new StreamWriter(path) { AutoFlush = true });
    }

    /// <summary>Safe to call from any thread.</summary>
    public void Write(LogEntry entry)
    {
        lock (_gate)
        {
            if (entry.Level == LogLevel.Error)
            {
                // A fault in a per-frame callback comes back sixty times a second.
                if (entry.Text == _lastError) return;
                _lastError = entry.Text;
            }

            var plain = ColorTags.Strip(entry.Text);
            if (entry.Level != LogLevel.Info)
                _terminal.WriteLine($"{entry.Level}: {(_showsColors ? ColorTags.ForTerminal(entry.Text) : plain)}");
            UseFile(() => _file?.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry.Level,-7} {plain}"));
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            UseFile(() => _file?.Dispose());
            _file = null;
        }
    }

    private void UseFile(Action work)
    {
        try { work(); }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _file = null;
            _terminal.WriteLine($"{LogLevel.Warning}: The log file is given up: {error.Message}");
        }
    }
}
