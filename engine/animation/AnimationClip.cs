using System.Collections.Immutable;

namespace Tessaran.Engine;

/// <summary>
/// An unchanging, shareable motion. Every call returns a new clip, and all times are shares of its length, from 0 to 1:
/// <c>AnimationClip.Loop(0.6f).Key(0, Stride).Key(0.5f, Stride.Mirrored).Wave(Bob, cycles: 2)</c>.
/// </summary>
public sealed class AnimationClip
{
    private readonly ClipRecipe _recipe;
    private readonly Lazy<Dictionary<string, BoneTrack>> _tracks;

    private AnimationClip(ClipRecipe recipe) => (_recipe, _tracks) = (recipe, new(recipe.Bake));

    /// <summary>Seconds.</summary>
    public float Length => _recipe.Length;

    public bool Loops => _recipe.Loops;

    internal Dictionary<string, BoneTrack> Tracks => _tracks.Value;

    internal ImmutableArray<ClipEvent> Events => _recipe.Events;

    /// <summary>A clip whose last key flows back into its first.</summary>
    public static AnimationClip Loop(float seconds) => new AnimationClip(new ClipRecipe { Loops = true }).Lasting(seconds);

    /// <summary>A clip that holds its first key before it and its last key after it.</summary>
    public static AnimationClip Once(float seconds) => new AnimationClip(new ClipRecipe()).Lasting(seconds);

    /// <summary>The same motion and events at another pace.</summary>
    public AnimationClip Lasting(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        return new(_recipe with { Length = seconds });
    }

    /// <summary>
    /// Passes through a whole pose: the bones it does not name are at rest there. The motion flows smoothly through its keys,
    /// unless <paramref name="ease"/> shapes the way to this one.
    /// </summary>
    public AnimationClip Key(float at, Pose pose, Ease? ease = null)
    {
        if (at is < 0 or > 1 || _recipe.Keys is [.., var last] && at <= last.At)
            throw new ArgumentOutOfRangeException(nameof(at), at, "Keys go in rising order, from 0 to 1.");
        return new(_recipe with { Keys = _recipe.Keys.Add(new PoseKey(at, pose, ease)) });
    }

    /// <summary>Adds a pose throughout, such as a stance or the grip on a weapon.</summary>
    public AnimationClip Hold(Pose pose) => Adding(pose, _ => 1);

    /// <summary>Adds a swing between a pose and its opposite; a <paramref name="phase"/> of 0.25 starts at the pose.</summary>
    public AnimationClip Wave(Pose pose, int cycles = 1, float phase = 0) =>
        Adding(pose, time => MathF.Sin((time * cycles + phase) * MathF.Tau));

    /// <summary>Adds hops from rest to a pose and back.</summary>
    public AnimationClip Bounce(Pose pose, int hops = 1, float phase = 0) =>
        Adding(pose, time => Math.Abs(MathF.Sin((time * hops + phase) * MathF.PI)));

    /// <summary>Adds a pose that grows evenly over the clip; a turn of 360 makes a rotor.</summary>
    public AnimationClip Ramp(Pose pose) => Adding(pose, time => time);

    /// <summary>Calls <paramref name="action"/> with the animator's object, once in every pass.</summary>
    public AnimationClip Event(float at, Action<SceneObject> action)
    {
        if (at is < 0 or > 1) throw new ArgumentOutOfRangeException(nameof(at), at, "An event lies from 0 to 1.");
        return new(_recipe with { Events = [.. Events.Add(new ClipEvent(at, action)).OrderBy(each => each.At)] });
    }

    /// <summary>Calls the nearest <typeparamref name="T"/> on the animator's object or above it, if there is one.</summary>
    public AnimationClip Event<T>(float at, Action<T> action) where T : class => Event(at, owner =>
    {
        if (owner.GetInParents<T>() is { } receiver) action(receiver);
    });

    private AnimationClip Adding(Pose pose, Func<float, float> amount) =>
        new(_recipe with { Additions = _recipe.Additions.Add((pose, amount)) });
}
