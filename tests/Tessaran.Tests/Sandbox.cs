namespace Tessaran.Tests;

/// <summary>A runtime without a game, for testing one piece. An error that the test did not take fails it.</summary>
public sealed class Sandbox : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly TestLog _log = new();

    public Sandbox(RuntimeOptions? options = null) =>
        Runtime = new Runtime((options ?? new RuntimeOptions()) with { OnLog = _log.Add });

    public Runtime Runtime { get; }

    public IEnumerable<string> Logged(LogLevel level) => _log.Lines(level);

    /// <inheritdoc cref="TestLog.TakeErrors"/>
    public string[] TakeErrors() => _log.TakeErrors();

    public void Step(in FrameInput input = default) => Runtime.Step(FrameTime, input);

    public void Wait(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / FrameTime); frames > 0; frames--) Step();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        _log.FailOnErrors();
    }
}
