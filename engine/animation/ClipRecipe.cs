using System.Collections.Immutable;

namespace Tessaran.Engine;

internal readonly record struct PoseKey(float At, Pose Pose, Ease? Ease);

internal readonly record struct ClipEvent(float At, Action<SceneObject> Action);

/// <summary>One bone's way through a clip, in evenly spaced samples.</summary>
internal sealed record BoneTrack(BoneOffset[] Samples, BoneChannels Channels)
{
    public BoneOffset At(float time)
    {
        var place = time * (Samples.Length - 1);
        var from = Math.Min((int)place, Samples.Length - 2);
        return BoneOffset.Blend(Samples[from], Samples[from + 1], place - from);
    }
}

/// <summary>
/// What a clip was made from. It is baked into tracks once, so that playing it costs the same however rich it is.
/// </summary>
internal sealed record ClipRecipe
{
    // A multiple of 20, so that keys at round shares of the length fall exactly on a sample.
    private const int StepsPerSecond = 60;

    public float Length { get; init; }
    public bool Loops { get; init; }
    public ImmutableArray<PoseKey> Keys { get; init; } = [];
    public ImmutableArray<(Pose Pose, Func<float, float> Amount)> Additions { get; init; } = [];
    public ImmutableArray<ClipEvent> Events { get; init; } = [];

    public Dictionary<string, BoneTrack> Bake()
    {
        var poses = Keys.Select(key => key.Pose).Concat(Additions.Select(addition => addition.Pose));
        return poses.SelectMany(pose => pose.Bones).Distinct().ToDictionary(bone => bone, BakeTrack);
    }

    private BoneTrack BakeTrack(string bone)
    {
        var path = Path(bone);
        var steps = StepsPerSecond * (int)MathF.Ceiling(Length);
        var samples = new BoneOffset[steps + 1];
        var channels = BoneChannels.None;
        for (var i = 0; i <= steps; i++)
        {
            var time = (float)i / steps;
            var key = Interpolate(path, time);
            foreach (var (pose, amount) in Additions) key += pose[bone] * amount(time);
            samples[i] = new BoneOffset(key);
            channels |= key.Channels;
        }

        return new BoneTrack(samples, channels);
    }

    /// <summary>
    /// The bone's keys; those of a loop with copies a pass earlier and later, so that its seam is like any other spot.
    /// </summary>
    private List<Knot> Path(string bone)
    {
        List<Knot> path = [.. Keys.Select(key => new Knot(key.At, key.Pose[bone], key.Ease))];
        if (!Loops || path.Count < 2) return path;

        var seam = path[0].At == 0 && path[^1].At == 1 ? 1 : 0;
        return
        [
            .. path.SkipLast(seam).Select(knot => knot with { At = knot.At - 1 }),
            .. path,
            .. path.Skip(seam).Select(knot => knot with { At = knot.At + 1 }),
        ];
    }

    private static BoneKey Interpolate(List<Knot> path, float time)
    {
        if (path.Count == 0) return default;

        var next = path.FindIndex(knot => knot.At >= time);
        if (next <= 0) return path[next == 0 ? 0 : ^1].Key;

        var (a, b) = (path[next - 1], path[next]);
        var span = b.At - a.At;
        var t = (time - a.At) / span;
        if (b.Ease is { } ease) return a.Key + (b.Key - a.Key) * ease.Apply(t);

        var bend = (Slope(path, next - 1) * (1 - t) - Slope(path, next) * t) * (span * t * (1 - t));
        return a.Key + (b.Key - a.Key) * (t * t * (3 - 2 * t)) + bend;
    }

    private static BoneKey Slope(List<Knot> path, int index) => index == 0 || index == path.Count - 1
        ? default
        : BoneKey.SlopeBetween(path[index - 1].SlopeTo(path[index]), path[index].SlopeTo(path[index + 1]));

    private readonly record struct Knot(float At, BoneKey Key, Ease? Ease)
    {
        public BoneKey SlopeTo(Knot next) => (next.Key - Key) * (1 / (next.At - At));
    }
}
