namespace Tessaran.Engine;

/// <summary>A running timed routine. It ends quietly when its owner is destroyed or its owner's object is switched off.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private int _lastFrame;

    internal Routine(SceneComponent owner, IEnumerator<Wait> steps) => (Owner, _steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    internal SceneComponent Owner { get; }

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(Clock clock)
    {
        if (IsRunning && _lastFrame != clock.Frame) Advance(clock, waiting: true);
    }

    internal void Advance(Clock clock, bool waiting)
    {
        try
        {
            if (waiting && !_steps.Current.IsOver(clock)) return;
            _lastFrame = clock.Frame;
            if (!_steps.MoveNext()) Stop();
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error);
        }
    }
}
