namespace Tessaran.Engine;

/// <summary>A box along the local axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override (Vector3 Extents, float Radius) Measure(Vector3 scale) => (Vector3.Abs(Size) * scale / 2, 0);
}

/// <summary>A sphere, which grows with the largest axis of the scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override (Vector3 Extents, float Radius) Measure(Vector3 scale) =>
        (Vector3.Zero, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}

/// <summary>A capsule along the local y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    private protected override (Vector3 Extents, float Radius) Measure(Vector3 scale)
    {
        var radius = Radius * Math.Max(scale.X, scale.Z);
        return (Vector3.UnitY * Math.Max(0, Height * scale.Y / 2 - radius), radius);
    }
}
