using System.Collections.Concurrent;

namespace Tessaran.Tests;

/// <summary>A runtime without a game, for testing one piece. An error that the test did not take fails it.</summary>
public sealed class Sandbox : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly ConcurrentQueue<LogEntry> _log = new();
    private int _errorsTaken;

    public Sandbox(RuntimeOptions? options = null) =>
        Runtime = new Runtime((options ?? new RuntimeOptions()) with { OnLog = _log.Enqueue });

    public Runtime Runtime { get; }

    public IEnumerable<string> Logged(LogLevel level) => _log.Where(entry => entry.Level == level).Select(entry => entry.Text);

    /// <summary>The errors logged since the last call, which then no longer fail the test.</summary>
    public string[] TakeErrors()
    {
        string[] errors = [.. Logged(LogLevel.Error).Skip(_errorsTaken)];
        _errorsTaken += errors.Length;
        return errors;
    }

    public void Step(in FrameInput input = default) => Runtime.Step(FrameTime, input);

    public void Wait(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / FrameTime); frames > 0; frames--) Step();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        if (TakeErrors() is [_, ..] errors) Assert.Fail(string.Join('\n', errors.Take(3)));
    }
}
