namespace Tessaran.Engine;

/// <summary>
/// A flat shape, centred on the origin until moved. Combine shapes with + (union), - (cut) and &amp; (overlap).
/// </summary>
/// <param name="distance">
/// To the edge, negative inside. It may understate but never overstate: the rasterizer skips by it.
/// </param>
public sealed class Stencil(Func<Vector2, float> distance)
{
    internal Func<Vector2, float> Distance => distance;

    public static Stencil operator +(Stencil a, Stencil b) => new(p => float.MinNative(a.Distance(p), b.Distance(p)));

    public static Stencil operator -(Stencil a, Stencil b) => new(p => float.MaxNative(a.Distance(p), -b.Distance(p)));

    public static Stencil operator &(Stencil a, Stencil b) => new(p => float.MaxNative(a.Distance(p), b.Distance(p)));

    public static Stencil Circle(float radius) => new(p => p.Length() - radius);

    public static Stencil Ellipse(float width, float height) =>
        new(p => ((p / new Vector2(width, height)).Length() - 0.5f) * Math.Min(width, height));

    public static Stencil Box(float width, float height, float rounding = 0) => new(p =>
    {
        var beyond = Vector2.Abs(p) - new Vector2(width / 2 - rounding, height / 2 - rounding);
        return Vector2.MaxNative(beyond, Vector2.Zero).Length()
            + float.MinNative(float.MaxNative(beyond.X, beyond.Y), 0) - rounding;
    });

    public static Stencil Polygon(params (float X, float Y)[] corners)
    {
        Vector2[] points = [.. corners.Append(corners[0]).Select(corner => new Vector2(corner.X, corner.Y))];
        return new Stencil(p => Encloses(points, p) ? -DistanceToPath(points, p) : DistanceToPath(points, p));
    }

    /// <summary>A line with round ends through the points.</summary>
    public static Stencil Stroke(float width, params (float X, float Y)[] path)
    {
        Vector2[] points = [.. path.Select(point => new Vector2(point.X, point.Y))];
        return new Stencil(p => DistanceToPath(points, p) - width / 2);
    }

    /// <summary>A star with one point straight up.</summary>
    public static Stencil Star(int points, float outerRadius, float innerRadius) =>
        Polygon([.. Enumerable.Range(0, 2 * points).Select(i =>
    {
        var (sin, cos) = float.SinCosPi((float)i / points);
        return i % 2 == 0 ? (sin * outerRadius, cos * outerRadius) : (sin * innerRadius, cos * innerRadius);
    })]);

    public static Stencil Union(IEnumerable<Stencil> parts) => parts.Aggregate((a, b) => a + b);

    public Stencil At(float x, float y) => new(p => distance(p - new Vector2(x, y)));

    /// <summary>Turned counter-clockwise about the origin.</summary>
    public Stencil Turned(float degrees)
    {
        var back = Matrix3x2.CreateRotation(-degrees * Maths.DegreesToRadians);
        return new Stencil(p => distance(Vector2.Transform(p, back)));
    }

    public Stencil Scaled(float factor) => new(p => distance(p / factor) * factor);

    /// <summary>Fatter all round, which also rounds its corners; thinner for a negative amount.</summary>
    public Stencil Grown(float amount) => new(p => distance(p) - amount);

    /// <summary>A line of that width along the edge.</summary>
    public Stencil Edge(float width) => new(p => Math.Abs(distance(p)) - width / 2);

    /// <summary>The shape together with its mirror image across the y axis.</summary>
    public Stencil Mirrored() => this + new Stencil(p => distance(p with { X = -p.X }));

    /// <summary>That many copies, spread evenly around the origin.</summary>
    public Stencil Around(int count) => Union(Enumerable.Range(0, count).Select(i => Turned(360f * i / count)));

    private static float DistanceToPath(Vector2[] path, Vector2 p)
    {
        var nearest = Vector2.DistanceSquared(p, path[0]);
        for (var i = 1; i < path.Length; i++)
        {
            var (edge, offset) = (path[i] - path[i - 1], p - path[i - 1]);
            var along = Maths.Clamp01(Vector2.Dot(offset, edge) / (edge.LengthSquared() + 1e-9f));
            nearest = float.MinNative(nearest, (offset - edge * along).LengthSquared());
        }

        return MathF.Sqrt(nearest);
    }

    private static bool Encloses(Vector2[] loop, Vector2 p)
    {
        var inside = false;
        for (var i = 1; i < loop.Length; i++)
        {
            var (a, b) = (loop[i - 1], loop[i]);
            if (a.Y > p.Y != b.Y > p.Y && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)) inside = !inside;
        }

        return inside;
    }
}
