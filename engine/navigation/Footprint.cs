namespace Tessaran.Engine;

/// <summary>A turned rectangle on the ground plane; <paramref name="Right"/> is its own x axis.</summary>
internal readonly record struct Footprint(Vector2 Center, Vector2 Right, Vector2 Extents)
{
    // A point put on the rim must count as outside in spite of rounding.
    private const float Skin = 0.002f;

    public static Footprint Of(Transform transform, Vector3 localCentre, Vector2 localSize)
    {
        var right = transform.Right.Flat().Normalized().OnPlane();
        var extents = Vector2.Abs(localSize * transform.Scale.OnPlane()) / 2;
        return new Footprint(transform.ToWorld(localCentre).OnPlane(), right == Vector2.Zero ? Vector2.UnitX : right, extents);
    }

    public Footprint Grown(float margin) => this with { Extents = Extents + new Vector2(margin) };

    /// <summary>One of the four corners, 0 to 3.</summary>
    public Vector2 Corner(int index) => ToWorld(Extents * new Vector2(index < 2 ? 1 : -1, index % 2 == 0 ? 1 : -1));

    /// <summary>The outward direction of one of the four sides, 0 to 3.</summary>
    public Vector2 Side(int index) => (index < 2 ? Right : Right.Left()) * (index % 2 == 0 ? 1 : -1);

    public bool Contains(Vector2 point) => Vector2.LessThanAll(Vector2.Abs(ToLocal(point - Center)), Extents - new Vector2(Skin));

    public Vector2 Clamp(Vector2 point)
    {
        var local = ToLocal(point - Center);
        return Vector2.LessThanOrEqualAll(Vector2.Abs(local), Extents) ? point : ToWorld(Vector2.Clamp(local, -Extents, Extents));
    }

    /// <summary>The point of the rim that is nearest to a point inside.</summary>
    public Vector2 PushOut(Vector2 point)
    {
        var local = ToLocal(point - Center);
        var (depth, rim) = (Extents - Vector2.Abs(local), Vector2.CopySign(Extents, local));
        return ToWorld(depth.X < depth.Y ? local with { X = rim.X } : local with { Y = rim.Y });
    }

    /// <summary>Where a line from a point inside leaves the rectangle.</summary>
    public Vector2 Exit(Vector2 point, Vector2 direction)
    {
        var (local, heading) = (ToLocal(point - Center), ToLocal(direction));
        var distances = Vector2.Abs((Vector2.CopySign(Extents, heading) - local) / heading);
        return point + direction * Math.Min(distances.X, distances.Y);
    }

    /// <summary>Where a straight way that the rectangle blocks first meets it.</summary>
    public Vector2 Entry(Vector2 from, Vector2 to)
    {
        var (local, way) = (ToLocal(from - Center), ToLocal(to - from));
        var shares = (-Vector2.CopySign(Extents, way) - local) / way;
        return Vector2.Lerp(from, to, Math.Max(shares.X, shares.Y));
    }

    /// <summary>Whether the straight way between two points leads through the inside.</summary>
    public bool Blocks(Vector2 from, Vector2 to)
    {
        var (middle, half) = (ToLocal((from + to) / 2 - Center), ToLocal((to - from) / 2));
        var (inner, reach) = (Extents - new Vector2(2 * Skin), Vector2.Abs(half));
        return Vector2.LessThanAll(Vector2.Abs(middle), inner + reach)
            && Math.Abs(Vector2.Dot(middle, half.Left())) <= inner.X * reach.Y + inner.Y * reach.X;
    }

    private Vector2 ToLocal(Vector2 offset) => new(Vector2.Dot(offset, Right), Vector2.Dot(offset, Right.Left()));

    private Vector2 ToWorld(Vector2 local) => Center + Right * local.X + Right.Left() * local.Y;
}
