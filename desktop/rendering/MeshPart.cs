/*
 * Turns mesh data into vertex arrays on the graphics card and draws many copies of them in one
 * call. Upload has Split cut the data into pieces that 16-bit indices can address, and makes one
 * part of each. The constructor records the vertex layout once, while Draw points the per-copy
 * attributes at the caller's buffer each time. Free releases the part's own three objects and
 * leaves the instance buffer alone.
 */
using Raylib_cs;
using Color = Tessaran.Engine.Color;

namespace Tessaran.Desktop;

/// <summary>As much of a mesh as 16-bit indices reach, in the graphics card's memory.</summary>
internal sealed unsafe class MeshPart
{
    private const int FirstInstanceAttribute = 3;

    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly int _indexCount;

    private MeshPart(GpuVertex[] vertices, ushort[] indices)
    {
        (_indexCount, VertexCount) = (indices.Length, vertices.Length);
        // Bound first, because the vertex array records the index buffer and attribute pointers
        // set while it is bound.
        Rlgl.EnableVertexArray(_array);
        fixed (void* data = vertices) _vertices = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(GpuVertex), false);
        fixed (void* data = indices) _indices = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);

        Point(0, floats: 3, sizeof(GpuVertex), 0);
        Point(1, floats: 4, sizeof(GpuVertex), sizeof(Vector3));
        Point(2, floats: 4, sizeof(GpuVertex), sizeof(Vector3) + sizeof(Vector4));
        // A divisor of 1 moves these attributes on once per copy instead of once per vertex.
        for (uint i = 0; i < Instance.VectorCount; i++) Rlgl.SetVertexAttributeDivisor(FirstInstanceAttribute + i, 1);
        Rlgl.DisableVertexArray();
    }

    public int VertexCount { get; }

    public static MeshPart[] Upload(MeshData mesh) => [.. Split(mesh).Select(part => new MeshPart(part.Vertices, part.Indices))];

    /// <summary>
    /// Cuts the mesh where 16-bit indices end. Corners that are alike in every value are sent once, however the mesh
    /// numbers them: the software renderer shades every vertex it is sent.
    /// </summary>
    internal static IEnumerable<(GpuVertex[] Vertices, ushort[] Indices)> Split(MeshData mesh)
    {
        for (var next = 0; next < mesh.Indices.Length;)
        {
            var slots = new Dictionary<GpuVertex, ushort>();
            var (vertices, indices) = (new List<GpuVertex>(), new List<ushort>());
            // A triangle adds up to three vertices, so one may start at 65532 at most. That ends
            // at 65535 vertices, whose highest index, 65534, still fits a ushort.
            for (; next < mesh.Indices.Length && vertices.Count <= ushort.MaxValue - 3; next += 3)
            {
                // Backwards, as fronts wind clockwise in a left-handed world and OpenGL expects the opposite.
                foreach (var index in (ReadOnlySpan<int>)[mesh.Indices[next + 2], mesh.Indices[next + 1], mesh.Indices[next]])
                {
                    var corner = mesh.Vertices[index];
                    var vertex = new GpuVertex(corner.Position, new Vector4(corner.Normal, corner.Glow), corner.Color);
                    // The slot is the vertex's place in the list. For a known vertex TryAdd
                    // changes nothing, and the earlier slot is used again.
                    if (slots.TryAdd(vertex, (ushort)vertices.Count)) vertices.Add(vertex);
                    indices.Add(slots[vertex]);
                }
            }

            yield return ([.. vertices], [.. indices]);
        }
    }

    public void Draw(uint instanceBuffer, int first, int count)
    {
        Rlgl.EnableVertexArray(_array);
        Rlgl.EnableVertexBuffer(instanceBuffer);
        // Set anew for each call, as the buffer and the first copy vary. With first at 10, vector
        // 2 starts 32 bytes into the eleventh instance.
        for (var i = 0; i < Instance.VectorCount; i++)
            Point(FirstInstanceAttribute + i, floats: 4, sizeof(Instance), first * sizeof(Instance) + i * sizeof(Vector4));
        Rlgl.DrawVertexArrayElementsInstanced(0, _indexCount, null, count);
    }

    public void Free()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    private static void Point(int attribute, int floats, int stride, int offset)
    {
        Rlgl.SetVertexAttribute((uint)attribute, floats, Rlgl.FLOAT, false, stride, offset);
        Rlgl.EnableVertexAttribute((uint)attribute);
    }

    /// <summary>
    /// The field order is the layout the constructor describes: position at byte 0, normal and glow
    /// at 12, colour at 28. Split relies on the record's equality by value to find duplicates.
    /// </summary>
    internal readonly record struct GpuVertex(Vector3 Position, Vector4 NormalAndGlow, Color Color);
}
