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
public sealed class Mesh(Func<MeshData> model)
{
    private readonly Lazy<MeshData> _data = new(model);

    public MeshData Data => _data.Value;
}
