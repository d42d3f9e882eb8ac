using System.Collections.Immutable;

namespace Tessaran.Engine;

/// <summary>
/// An unchanging, shareable state machine that starts in its first state. Every call returns a new one; name the states first:
/// <code>
/// new AnimatorController()
///     .State("Idle", Idle, offset: "IdleOffset").State("Attack", Strike).State("Win", Cheer)
///     .Go("Idle", "Attack", When.On("Attack"))
///     .Go("Attack", "Idle", When.Off("Attack"), exitTime: 1)
///     .FromAny("Win", When.Triggered("Win"));
/// </code>
/// </summary>
public sealed class AnimatorController
{
    private const float UsualFade = 0.15f;

    private readonly Lazy<ImmutableArray<ControlledBone>> _bones;

    public AnimatorController() : this([]) { }

    private AnimatorController(ImmutableArray<AnimatorState> states, ImmutableArray<Transition>? fromAny = null)
    {
        (States, FromAnyState) = (states, fromAny ?? []);
        _bones = new(() => [.. states.SelectMany(state => state.Clip.Tracks.Keys).Distinct().Select(Gather)]);
    }

    internal ImmutableArray<AnimatorState> States { get; }

    internal ImmutableArray<Transition> FromAnyState { get; }

    internal ImmutableArray<ControlledBone> Bones => _bones.Value;

    /// <summary>
    /// Adds a state; <paramref name="offset"/> names a parameter that holds the share of the clip at which it starts.
    /// </summary>
    public AnimatorController State(string name, AnimationClip clip, float speed = 1, string? offset = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(speed);
        if (IndexOf(name) >= 0) throw new ArgumentException($"There already is a state \"{name}\".", nameof(name));

        var state = new AnimatorState(name, clip, speed, offset is null ? null : Animator.IdOf(offset), []);
        return new(States.Add(state), FromAnyState);
    }

    /// <summary>
    /// Adds a transition that cross-fades over <paramref name="fade"/> seconds. With an <paramref name="exitTime"/> it waits for
    /// that share of the clip, in a loop for its next coming. Of those that are due together, the one added first is taken.
    /// </summary>
    public AnimatorController Go(string from, string to, When? when = null, float fade = UsualFade, float? exitTime = null)
    {
        var index = Require(from);
        var transition = new Transition(Require(to), when ?? When.Always, fade, exitTime ?? (when is null ? 1 : null));
        return new(States.SetItem(index, States[index] with { Exits = States[index].Exits.Add(transition) }), FromAnyState);
    }

    /// <summary>Adds the same transition to several states.</summary>
    public AnimatorController Go(string[] from, string to, When? when = null, float fade = UsualFade, float? exitTime = null) =>
        from.Aggregate(this, (controller, state) => controller.Go(state, to, when, fade, exitTime));

    /// <summary>Adds a transition from every state, ahead of their own. Only a trigger restarts the state it leads to.</summary>
    public AnimatorController FromAny(string to, When when, float fade = UsualFade) =>
        new(States, FromAnyState.Add(new Transition(Require(to), when, fade, null)));

    /// <summary>The same machine with another clip in one state.</summary>
    public AnimatorController With(string state, AnimationClip clip)
    {
        var index = Require(state);
        return new(States.SetItem(index, States[index] with { Clip = clip }), FromAnyState);
    }

    internal int IndexOf(string state)
    {
        for (var i = 0; i < States.Length; i++)
            if (States[i].Name == state) return i;
        return -1;
    }

    private int Require(string state) => IndexOf(state) is >= 0 and var index
        ? index
        : throw new ArgumentException($"There is no state \"{state}\".", nameof(state));

    private ControlledBone Gather(string bone)
    {
        BoneTrack?[] tracks = [.. States.Select(state => state.Clip.Tracks.GetValueOrDefault(bone))];
        var channels = tracks.Aggregate(BoneChannels.None, (all, track) => all | (track?.Channels ?? 0));
        return new ControlledBone(bone, channels, tracks);
    }
}

internal sealed record AnimatorState(string Name, AnimationClip Clip, float Speed, int? Offset, ImmutableArray<Transition> Exits)
{
    /// <summary>Passes of the clip per second.</summary>
    public double Pace => Speed / Clip.Length;
}

internal sealed record Transition(int To, When When, float Fade, float? ExitTime);

/// <summary>A bone that some state moves, with its track in each state.</summary>
internal sealed record ControlledBone(string Name, BoneChannels Channels, BoneTrack?[] Tracks);
