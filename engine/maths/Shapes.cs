namespace Tessaran.Engine;

/// <summary>A half-line; <paramref name="Direction"/> has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Finds where the ray meets the plane; false when it runs along it or away from it.</summary>
    public bool Meets(Plane plane, out Vector3 point)
    {
        var distance = -Plane.DotCoordinate(plane, Origin) / Vector3.Dot(plane.Normal, Direction);
        var meets = float.IsFinite(distance) && distance >= 0;
        point = meets ? At(distance) : default;
        return meets;
    }
}

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    public static Bounds FromCorners(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Center), Extents);

    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Vector3.Abs(other.Center - Center), Extents + other.Extents);
}

/// <summary>A rectangle given by its bottom left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;
}
