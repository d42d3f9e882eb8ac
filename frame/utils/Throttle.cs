namespace Modules.Utils;

/// <summary>Lets something happen at most every <paramref name="interval"/> seconds; by default the first time at once.</summary>
public sealed class Throttle(float interval, float lastRun = float.NegativeInfinity)
{
    private float _lastRun = lastRun;

    public bool IsDue(float now) => now - _lastRun >= interval;

    /// <summary>Starts the interval afresh.</summary>
    public void Restart(float now) => _lastRun = now;

    /// <summary>True, and starts the next interval, when the last one is over.</summary>
    public bool TryRun(float now)
    {
        if (!IsDue(now)) return false;

        Restart(now);
        return true;
    }
}
