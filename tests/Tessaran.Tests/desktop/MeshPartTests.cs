/*
 * Checks how MeshPart.Split turns a mesh into vertices and 16-bit indices for the GPU: equal
 * corners are merged, and a mesh with too many is cut into parts. Both tests look the indices up
 * again and compare the result, in order, with the triangles of the source mesh.
 */
using Tessaran.Desktop;

namespace Tessaran.Tests;

public sealed class MeshPartTests
{
    private static readonly Vertex Corner = new(Vector3.One, Vector3.Up, Color.White);

    [Fact]
    public void Corners_alike_in_every_value_are_sent_once_and_every_triangle_keeps_its_corners()
    {
        // The first two triangles share an edge through copies; the others differ from them in one value each.
        Vertex[] vertices =
        [
            Corner, Corner with { Position = Vector3.Zero }, Corner with { Position = Vector3.Right },
            Corner with { Position = Vector3.Zero }, Corner with { Position = Vector3.Right }, Corner with { Position = Vector3.Forward },
            Corner with { Normal = -Vector3.Up }, Corner with { Color = Color.Black }, Corner with { Glow = 1 },
        ];
        var mesh = new MeshData(vertices, [0, 1, 2, 3, 4, 5, 6, 7, 8, 0, 1, 2]);

        var (sent, indices) = Assert.Single(MeshPart.Split(mesh));

        // Nine corners less the two copies at 3 and 4 leave seven; the last triangle reuses the
        // first three.
        Assert.Equal(7, sent.Length);
        Assert.Equal(Triangles(mesh), indices.Select(index => sent[index]));
    }

    [Fact]
    public void A_mesh_beyond_16_bit_indices_is_cut_between_triangles_and_loses_none()
    {
        // All corners differ, so none merge, and the 99,999 in use need two parts. A part holds at
        // most 65,536, which is no multiple of 3, so a cut at the very limit would split a
        // triangle.
        var vertices = Enumerable.Range(0, 100_000).Select(i => Corner with { Position = new Vector3(i, 0, 0) }).ToArray();
        var mesh = new MeshData(vertices, [.. Enumerable.Range(0, 99_999)]);

        var parts = MeshPart.Split(mesh).ToList();

        Assert.Equal(2, parts.Count);
        Assert.All(parts, part => Assert.True(part.Vertices.Length <= ushort.MaxValue + 1 && part.Indices.Length % 3 == 0));
        Assert.Equal(Triangles(mesh), parts.SelectMany(part => part.Indices.Select(index => part.Vertices[index])));
    }

    // Wound backwards, as the window's OpenGL expects.
    private static IEnumerable<MeshPart.GpuVertex> Triangles(MeshData mesh) =>
        mesh.Indices.Chunk(3).SelectMany(triangle => triangle.Reverse()).Select(index => mesh.Vertices[index])
            .Select(corner => new MeshPart.GpuVertex(corner.Position, new Vector4(corner.Normal, corner.Glow), corner.Color));
}
