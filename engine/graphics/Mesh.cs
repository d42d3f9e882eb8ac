namespace Tessaran.Engine;

/// <summary>A corner of a mesh. <paramref name="Glow"/> runs from 0 (lit and shaded) to 1 (shows its colour as it is).</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0);

/// <summary>Indexed triangles. The cross product of a triangle's edges (b - a, c - a) points out of its front.</summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices)
{
    public int TriangleCount => Indices.Length / 3;

    public Bounds Bounds { get; } = Vertices.Length == 0
        ? default
        : Bounds.FromCorners(
            Vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Min),
            Vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Max));
}

/// <summary>
/// A shape that never changes. It is modelled when first drawn, so a run without a window never pays for it.
/// Keep a mesh in a static field: objects that share one are drawn in a single call.
/// </summary>
public sealed class Mesh
{
    /// <summary>
    /// Below this many pixels to one of its own units a mesh may be drawn by its <see cref="Lighter"/> sibling. Figures on a
    /// board of four show at 30 and more, so the board keeps the full ones; in battle they show at 11 to 33.
    /// </summary>
    public const float LightBelow = 26;

    /// <summary>How far, in pixels, a lighter sibling may stray from the full shape at most, where it first stands in.</summary>
    public const float LightTolerance = 1.5f;

    private readonly Lazy<MeshData> _data;
    private readonly Lazy<Mesh?>? _lighter;

    /// <param name="lighter">Models the same shape with less detail, for where it shows small.</param>
    public Mesh(Func<MeshData> model, Func<MeshData>? lighter = null)
    {
        _data = new(model);
        if (lighter is not null)
            _lighter = new(() => lighter() is var data && data.Vertices.Length < Data.Vertices.Length ? new Mesh(() => data) : null);
    }

    public MeshData Data => _data.Value;

    /// <summary>The stand-in below <see cref="LightBelow"/>, or nothing where the full mesh is as light.</summary>
    public Mesh? Lighter => _lighter?.Value;
}
