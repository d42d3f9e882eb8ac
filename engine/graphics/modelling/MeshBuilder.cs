namespace Tessaran.Engine;

/// <summary>
/// Collects coloured solids into one mesh. Shapes are centred on their position unless they say otherwise.
/// With a <paramref name="tolerance"/>, the same recipe is modelled lighter: rounds get only as many sides as keep them
/// within that distance of their true outline, and bevels that small are left off.
/// </summary>
public sealed partial class MeshBuilder(float tolerance = 0)
{
    // Six sides stray by 0.134 of the radius; any fewer and a round reads as a block.
    private const float RoundStray = 0.15f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private Matrix4x4 _normalPlacement = Matrix4x4.Identity;
    private bool _insideOut;
    private float _glow;

    /// <summary>Models <paramref name="shapes"/> scaled, then turned by Euler degrees, then moved.</summary>
    public MeshBuilder Place(Vector3 position, Action<MeshBuilder> shapes, Vector3 turn = default, Vector3? scale = null)
    {
        var outer = _placement;
        SetPlacement(Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn))
            * Matrix4x4.CreateTranslation(position) * outer);
        shapes(this);
        SetPlacement(outer);
        return this;
    }

    /// <summary>Models <paramref name="shapes"/> and their mirror image across x = 0.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> shapes)
    {
        shapes(this);
        return Place(Vector3.Zero, shapes, scale: new Vector3(-1, 1, 1));
    }

    /// <summary>Models <paramref name="shapes"/> <paramref name="count"/> times, evenly turned about the y axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> shapes)
    {
        for (var i = 0; i < count; i++) Place(Vector3.Zero, shapes, new Vector3(0, 360f * i / count, 0));
        return this;
    }

    /// <summary>Models <paramref name="shapes"/> that shine by themselves.</summary>
    public MeshBuilder Glowing(Action<MeshBuilder> shapes, float glow = 1)
    {
        (var outer, _glow) = (_glow, glow);
        shapes(this);
        _glow = outer;
        return this;
    }

    /// <summary>A flat convex polygon whose front faces the same way as <paramref name="outward"/>.</summary>
    public MeshBuilder Face(Color color, Vector3 outward, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized();
        var reversed = Vector3.Dot(normal, outward) < 0;
        var first = _vertices.Count;
        foreach (var corner in corners) AddVertex(corner, reversed ? -normal : normal, color);
        for (var i = 2; i < corners.Length; i++) AddTriangle(first, first + i - 1, first + i, reversed);
        return this;
    }

    public MeshData ToData() => new([.. _vertices], [.. _indices]);

    /// <summary>
    /// How many of <paramref name="sides"/> a round of <paramref name="radius"/> needs, here and at this detail: the chords
    /// between its corners stray no further from the circle than the tolerance, nor by more than six sides would, so that a
    /// small round keeps its shape.
    /// </summary>
    public int SidesFor(int sides, float radius)
    {
        if (tolerance <= 0) return sides;

        var stray = MathF.Min(tolerance / (radius * PlacedScale()), RoundStray);
        return Math.Clamp((int)MathF.Ceiling(MathF.PI / MathF.Acos(1 - stray)), 1, sides);
    }

    // The largest stretch of the placement, so that a detail is never judged smaller than it shows.
    private float PlacedScale() => MathF.Max(
        new Vector3(_placement.M11, _placement.M12, _placement.M13).Length(),
        MathF.Max(new Vector3(_placement.M21, _placement.M22, _placement.M23).Length(),
            new Vector3(_placement.M31, _placement.M32, _placement.M33).Length()));

    private int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        var placedNormal = Vector3.TransformNormal(normal, _normalPlacement).Normalized();
        _vertices.Add(new Vertex(Vector3.Transform(position, _placement), placedNormal, color, _glow));
        return _vertices.Count - 1;
    }

    private void AddTriangle(int a, int b, int c, bool reversed = false) =>
        _indices.AddRange(reversed == _insideOut ? [a, b, c] : (ReadOnlySpan<int>)[a, c, b]);

    private void SetPlacement(Matrix4x4 placement)
    {
        _placement = placement;
        _insideOut = placement.GetDeterminant() < 0;
        Matrix4x4.Invert(placement, out var inverse);
        _normalPlacement = Matrix4x4.Transpose(inverse);
    }
}
