namespace Tessaran.Engine;

/// <summary>
/// Several things to film as one. A rig whose target is this group's transform aims at the middle of its members.
/// </summary>
public sealed class TargetGroup(params Transform[] members) : SceneComponent
{
    public List<Transform> Members { get; } = [.. members];

    /// <summary>The room around each member that a rig keeps in view.</summary>
    public float Radius { get; set; }

    /// <summary>The middle of the box around the members; the group's own place while it has none.</summary>
    public Vector3 Center
    {
        get
        {
            if (Members.Count == 0) return Transform.Position;

            var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
            foreach (var member in Members) (min, max) = (Vector3.Min(min, member.Position), Vector3.Max(max, member.Position));
            return (min + max) / 2;
        }
    }

    /// <summary>How far a camera must back away, along its line of sight, to see every member.</summary>
    internal float PullBackFor(Vector3 position, Quaternion rotation, Vector2 halfExtents)
    {
        var needed = 0f;
        foreach (var member in Members)
        {
            var seen = Quaternion.Inverse(rotation).Rotate(member.Position - position);
            var depths = (Vector2.Abs(new Vector2(seen.X, seen.Y)) + new Vector2(Radius)) / halfExtents;
            needed = Math.Max(needed, Math.Max(depths.X, depths.Y) - seen.Z);
        }

        return needed;
    }
}
