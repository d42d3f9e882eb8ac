/*
 * Decides whether a transition may be taken by comparing numbers with limits, flags and triggers
 * included; StateMachine asks Holds while choosing, then calls UseUpTriggers before entering the
 * next state.
 */
namespace Tessaran.Engine;

/// <summary>The condition of a transition; join several with <c>&amp;</c>.</summary>
public sealed class When
{
    private readonly Test[] _tests;

    private When(params Test[] tests) => _tests = tests;

    /// <summary>
    /// With no tests to fail, Holds returns true.
    /// </summary>
    internal static When Always { get; } = new();

    /// <summary>
    /// StateMachine lets an any-state transition re-enter the current state only if this is true,
    /// as a lasting flag would keep restarting it.
    /// </summary>
    internal bool NeedsTrigger => Array.Exists(_tests, static test => test.IsTrigger);

    public static When On(string flag) => Above(flag, 0.5f);

    public static When Off(string flag) => Below(flag, 0.5f);

    public static When Above(string number, float limit) => new(new Test(Animator.IdOf(number), limit, IsAbove: true));

    public static When Below(string number, float limit) => new(new Test(Animator.IdOf(number), limit, IsAbove: false));

    /// <summary>A trigger stays set until a transition that asks for it is taken.</summary>
    public static When Triggered(string trigger) => new(new Test(Animator.IdOf(trigger), 0.5f, IsAbove: true, IsTrigger: true));

    public static When operator &(When a, When b) => new([.. a._tests, .. b._tests]);

    internal bool Holds(Dictionary<int, float> parameters)
    {
        foreach (var test in _tests)
        {
            // An unset parameter reads as 0, so Off holds and On does not.
            parameters.TryGetValue(test.Parameter, out var value);
            // Equality fails both ways: at exactly 0.5 neither On nor Off holds.
            if (test.IsAbove ? value <= test.Limit : value >= test.Limit) return false;
        }

        return true;
    }

    internal void UseUpTriggers(Dictionary<int, float> parameters)
    {
        // Zero is under the trigger's 0.5 limit, so it cannot hold again until set anew.
        foreach (var test in _tests)
            if (test.IsTrigger) parameters[test.Parameter] = 0;
    }

    private readonly record struct Test(int Parameter, float Limit, bool IsAbove, bool IsTrigger = false);
}
