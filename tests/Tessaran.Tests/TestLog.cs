using System.Collections.Concurrent;

namespace Tessaran.Tests;

/// <summary>What a run under test has logged.</summary>
public sealed class TestLog
{
    private readonly ConcurrentQueue<LogEntry> _entries = new();
    private int _errorsTaken;

    public void Add(LogEntry entry) => _entries.Enqueue(entry);

    public IEnumerable<string> Lines(LogLevel level) => _entries.Where(entry => entry.Level == level).Select(entry => entry.Text);

    /// <summary>The errors logged since the last call, which then no longer fail the test.</summary>
    public string[] TakeErrors()
    {
        string[] errors = [.. Lines(LogLevel.Error).Skip(_errorsTaken)];
        _errorsTaken += errors.Length;
        return errors;
    }

    public void FailOnErrors()
    {
        if (TakeErrors() is [_, ..] errors) Assert.Fail(string.Join('\n', errors.Take(3)));
    }
}
