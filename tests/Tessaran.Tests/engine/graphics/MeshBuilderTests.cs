/*
 * Builds solids through MeshBuilder and checks, for the full mesh and its lighter sibling, that
 * the triangles enclose the expected volume and that the normals agree with the winding. Names
 * pairs each entry of Solids with both variants, and the test looks the model up by name.
 */
namespace Tessaran.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// The volumes are those of the ideal shapes: the capsule is a cylinder of 2π plus a sphere of
    /// 4π/3, about 10.47, and the prism is an L of area 3 times a depth of 2.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(Color.White, Vector3.One, new Vector3(1, 2, 3), turn: new Vector3(10, 20, 30)), 6),
        ["bevelled box"] = (b => b.Box(Color.White, default, new Vector3(2), bevel: 0.1f), 8),
        ["mirrored boxes"] = (b => b.Mirrored(_ => b.Box(Color.White, Vector3.Right, Vector3.One)), 2),
        ["sphere"] = (b => b.Sphere(Color.White, Vector3.Up, 1, sides: 32, rings: 16), 4.19f),
        ["faceted cone"] = (b => b.Cone(Color.White, default, new Vector3(3, 0, 0), 1, sides: 32, faceted: true), 3.14f),
        ["capsule"] = (b => b.Capsule(Color.White, default, new Vector3(0, 0, -2), 1, sides: 32, rings: 8), 10.47f),
        ["concave prism"] = (b => b.Prism(Color.White, default, [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)], 2), 6),
    };

    public static IEnumerable<object[]> Names => Solids.Keys.SelectMany(_ => (bool[])[false, true], (name, light) => new object[] { name, light });

    // A hole or a triangle that faces inward changes the signed volume. The lighter sibling has fewer sides and no bevels, so
    // it loses a little more.
    [Theory, MemberData(nameof(Names))]
    public void Solids_are_closed_and_face_outward(string name, bool light)
    {
        var (model, expected) = Solids[name];
        var full = Models.Mesh(model);
        // A mesh without a lighter sibling is checked again in full.
        var mesh = light ? full.Lighter?.Data ?? full.Data : full.Data;
        var volume = 0f;

        foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            var front = Vector3.Cross(b - a, c - a);
            // Each triangle adds the signed volume of a tetrahedron whose tip is at (-5, -5, -5).
            // For a closed mesh the tip makes no difference, but away from the origin a missing
            // face that lies in a plane through the origin still changes the sum.
            volume += Vector3.Dot(a + new Vector3(5), front) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, front) > 0));
        }

        Assert.InRange(volume, expected * (light ? 0.8f : 0.97f), expected * (light ? 1.03f : 1.01f));
    }
}
