namespace Tessaran.Engine;

/// <summary>The colour at each point of a sprite. A plain <see cref="Color"/> converts to one.</summary>
public sealed class Brush(Func<Vector2, Color> colorAt)
{
    internal Func<Vector2, Color> ColorAt => colorAt;

    /// <summary>Each row has one colour, which the rasterizer then looks up only once.</summary>
    internal bool IsLevel { get; private init; }

    public static implicit operator Brush(Color color) => new(_ => color) { IsLevel = true };

    /// <summary>Blends from <paramref name="top"/> at <paramref name="topY"/> to <paramref name="bottom"/>.</summary>
    public static Brush Vertical(Color top, Color bottom, float topY, float bottomY) =>
        new(point => Color.Lerp(top, bottom, Maths.InverseLerp(topY, bottomY, point.Y))) { IsLevel = true };

    public static Brush Radial(Color inner, Color outer, float radius, Vector2 centre = default) =>
        new(point => Color.Lerp(inner, outer, Math.Min(1, Vector2.Distance(point, centre) / radius)));

    internal Brush Recolored(Func<Color, Color> change) => new(point => change(colorAt(point))) { IsLevel = IsLevel };

    internal Brush SeenThrough(Matrix3x2 matrix) =>
        new(point => colorAt(Vector2.Transform(point, matrix))) { IsLevel = IsLevel && matrix.M12 == 0 };
}
