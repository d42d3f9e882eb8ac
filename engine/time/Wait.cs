/*
 * Holds a deadline on game or real time, or a condition, which Routine tests through IsOver before
 * taking the next step.
 */
namespace Tessaran.Engine;

/// <summary>What a timed routine yields. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly double _until;
    private readonly bool _real;
    private readonly Func<bool>? _condition;

    private Wait(double until, bool real, Func<bool>? condition = null) => (_until, _real, _condition) = (until, real, condition);

    /// <summary>
    /// The default deadline of 0 has already passed; the delay comes from Routine, which advances
    /// once per frame at most.
    /// </summary>
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(Runtime.State<Clock>().Now + seconds, real: false);

    public static Wait RealSeconds(float seconds) => new(Runtime.State<Clock>().RealNow + seconds, real: true);

    public static Wait Until(Func<bool> condition) => new(0, real: false, condition);

    internal bool IsOver(Clock clock) => _condition?.Invoke() ?? (_real ? clock.RealNow : clock.Now) >= _until;
}
