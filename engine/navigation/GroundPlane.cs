namespace Tessaran.Engine;

/// <summary>Navigation works on the ground as seen from above: a point's x is the world's x and its y is the world's z.</summary>
internal static class GroundPlane
{
    public static Vector2 OnPlane(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 point, float y) => new(point.X, y, point.Y);

    /// <summary>A quarter turn to the left.</summary>
    public static Vector2 Left(this Vector2 direction) => new(-direction.Y, direction.X);

    public static Vector2 NoLongerThan(this Vector2 vector, float length) =>
        vector.LengthSquared() > length * length ? Vector2.Normalize(vector) * length : vector;
}
