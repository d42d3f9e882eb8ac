namespace Tessaran.Engine;

/// <summary>The interface's plane: matrices seen along z, and rectangles under them.</summary>
public static class FlatSpace
{
    public static Matrix3x2 InPlane(this in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>The smallest upright rectangle around the transformed one.</summary>
    public static Rect BoundsUnder(this Rect rect, Matrix3x2 matrix)
    {
        var size = Vector2.Abs(matrix.X * rect.Width) + Vector2.Abs(matrix.Y * rect.Height);
        var min = Vector2.Transform(rect.Center, matrix) - size / 2;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>What two rectangles share; it has no area when they lie apart.</summary>
    public static Rect Intersect(this Rect rect, Rect other)
    {
        var min = Vector2.Max(rect.Min, other.Min);
        var size = Vector2.Max(Vector2.Min(rect.Max, other.Max) - min, Vector2.Zero);
        return new Rect(min.X, min.Y, size.X, size.Y);
    }
}
