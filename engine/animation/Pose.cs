using System.Collections.Immutable;

namespace Tessaran.Engine;

/// <summary>
/// How named bones differ from the way they were built: <c>Pose.Rest.Turn("ArmL", x: -90).Move("Hips", y: 0.1f)</c>.
/// A bone is an object of that name at or below the animator; one that a figure lacks is ignored.
/// </summary>
public sealed class Pose
{
    /// <summary>The bone name of the animator's own object.</summary>
    public const string Self = "";

    private readonly ImmutableDictionary<string, BoneKey> _bones;

    private Pose(ImmutableDictionary<string, BoneKey> bones) => _bones = bones;

    public static Pose Rest { get; } = new([]);

    /// <summary>Left and right swapped; bones pair up by a last letter of L or R.</summary>
    public Pose Mirrored => new(_bones.ToImmutableDictionary(bone => Opposite(bone.Key), bone => bone.Value.Mirrored));

    internal IEnumerable<string> Bones => _bones.Keys;

    internal BoneKey this[string bone] => _bones.GetValueOrDefault(bone);

    public static Pose operator +(Pose a, Pose b) => b._bones.Aggregate(a, (sum, bone) => sum.Plus(bone.Key, bone.Value));

    public static Pose operator *(Pose pose, float amount) =>
        new(pose._bones.ToImmutableDictionary(bone => bone.Key, bone => bone.Value * amount));

    /// <summary>Degrees about the bone's own axes: +x tips its top forward, +y turns it right, +z tips its top left.</summary>
    public Pose Turn(string bone, float x = 0, float y = 0, float z = 0) =>
        Plus(bone, new BoneKey(new Vector3(x, y, z), default, default));

    /// <summary>An offset along the parent's axes.</summary>
    public Pose Move(string bone, float x = 0, float y = 0, float z = 0) =>
        Plus(bone, new BoneKey(default, new Vector3(x, y, z), default));

    public Pose Scale(string bone, float x, float y, float z) =>
        Plus(bone, new BoneKey(default, default, new Vector3(x, y, z) - Vector3.One));

    public Pose Scale(string bone, float factor) => Scale(bone, factor, factor, factor);

    private static string Opposite(string bone) => bone switch
    {
        [.. var stem, 'L'] => stem + 'R',
        [.. var stem, 'R'] => stem + 'L',
        _ => bone,
    };

    private Pose Plus(string bone, BoneKey key) => new(_bones.SetItem(bone, this[bone] + key));
}
