/*
 * Delays the next switcher by one wait, in real seconds unless unscaledTime is false, for showing
 * and hiding alike.
 */
namespace UICoreECS;

/// <summary>A pause in the chain.</summary>
public sealed class SleepSwithcer(float sleepTime = 0.5f, bool unscaledTime = true) : ATimedSwitcher
{
    protected override IEnumerable<Wait> Steps(bool showing)
    {
        yield return unscaledTime ? Wait.RealSeconds(sleepTime) : Wait.Seconds(sleepTime);
    }
}
