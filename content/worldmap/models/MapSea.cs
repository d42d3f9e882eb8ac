/*
 * Builds the sea and hangs it under the map through AddTo. Flat layers are stacked a few
 * hundredths apart, each at its own offset from Level, and their order decides which colour shows.
 * Water and Surf both read Shores, so shallows and foam follow the coasts in MapChart. Boats and
 * clouds each share one mesh among their copies and move, like surf and ripples, by a Swaying of
 * their own.
 */
using static Tessaran.Engine.Color;

namespace Tessaran.Content;

/// <summary>The water round the islands, and what sails on and above it.</summary>
internal static class MapSea
{
    public const float Level = -1.5f;

    /// <summary>
    /// Declared above the meshes that read it, as static fields are set in the order they are
    /// written.
    /// </summary>
    private static readonly Color Deep = Hex(0x2C9BE8);

    private static readonly Mesh Water = Models.Mesh(b => b.Glowing(_ =>
    {
        // From below: deep water at -1.65, wide shallows at -1.6, narrow ones at -1.55. Each kind
        // has one height, so a shore's wide disc cannot cover its neighbour's narrow one.
        b.Patch(Deep, Vector3.Up * (Level - 0.15f), new Vector2(500));
        foreach (var shore in Shores)
        {
            b.Ring(Hex(0x3FB4F0), Hex(0x3FB4F0), shore + Vector3.Up * (Level - 0.1f), 0, 5.2f, sides: 18);
            b.Ring(Hex(0x69D3F5), Hex(0x69D3F5), shore + Vector3.Up * (Level - 0.05f), 0, 3.5f, sides: 16);
        }
    }));

    // A shallow cone under every shore: as it rises and sinks, the white ring that shows above the water swells and ebbs.
    private static readonly Mesh Surf = Models.Mesh(b => b.Glowing(_ =>
    {
        // The water at Level - 0.05 cuts the resting cone at radius 2.44. Raised by 0.05, the cone
        // is cut at 2.58.
        foreach (var shore in Shores) b.Lathe(Hex(0xF2FCFF), shore + Vector3.Up * Level, [new(3, -0.25f), new(1.6f, 0.25f)], 14);
    }));

    private static readonly Mesh Ripples = Models.Mesh(b => b.Glowing(_ =>
    {
        // The fixed seed gives the same ripples on each run. One more draw inside the loop would
        // move those that follow.
        var scatter = new Random(7);
        for (var i = 0; i < 900; i++)
        {
            // At -1.62 the ripples lie above the deep water but under the shallows, which hide
            // them near the shores.
            var place = new Vector3(scatter.Between(-75, 95), Level - 0.12f, scatter.Between(-35, 115));
            var length = scatter.Between(0.7f, 1.7f);
            b.Patch(Deep.Lighter(0.26f), place, new(length, 0.17f))
                .Patch(Deep.Lighter(0.16f), place + new Vector3(0.6f, 0, -0.45f), new(length * 0.6f, 0.17f));
        }
    }));

    private static readonly Mesh Boat = Models.Mesh(b => b
        .Glowing(_ => b.Ellipsoid(Hex(0xF2FCFF), default, new(1.35f, 0.04f, 0.68f), sides: 10, rings: 2))
        .Extrude(Hex(0xB5713C), default, [new(-0.8f, -0.1f), new(0.7f, -0.1f), new(1.2f, 0.45f), new(-1, 0.45f)], 0.8f)
        .Cylinder(Hex(0x7A4A2A), new(0, 0.4f, 0), new(0, 2.3f, 0), 0.05f, sides: 4)
        .Glowing(_ => b
            .Extrude(White, default, [new(-0.95f, 0.7f), new(-0.06f, 0.7f), new(-0.06f, 2.25f)], 0.05f)
            .Extrude(Palette.Orange, default, [new(0.08f, 0.7f), new(0.85f, 0.7f), new(0.08f, 1.9f)], 0.05f), glow: 0.5f));

    private static readonly Mesh Cloud = Models.Mesh(b => b.Glowing(_ => b
        .Ellipsoid(White, default, new(1.5f, 1.15f, 1.2f), sides: 12, rings: 6)
        .Ellipsoid(White, new(-1.5f, -0.3f, -0.2f), new(1.1f, 0.75f, 0.9f), sides: 12, rings: 6)
        .Ellipsoid(White, new(1.5f, -0.3f, 0), new(1.2f, 0.8f, 0.95f), sides: 12, rings: 6), glow: 0.6f));

    private static readonly Vector3[] Boats =
        [new(7.5f, Level, -18.5f), new(-11.5f, Level, 21), new(12.5f, Level, 31), new(12, Level, 75)];

    private static readonly Vector3[] Clouds =
        [new(-11.5f, 5, 3), new(11.5f, 5, 12), new(-24, 5, -8), new(27, 5, -3), new(-19, 5, 32), new(31, 5, 41), new(6.5f, 5, 60),
            new(42, 5, 66)];

    /// <summary>
    /// A cell's position counts from its island, so the two are added. A height in either would
    /// lift that shore's layers too.
    /// </summary>
    private static IEnumerable<Vector3> Shores =>
        MapChart.Islands.SelectMany(island => island.Coast.Select(cell => island.Position + cell.Position));

    public static void AddTo(SceneObject map)
    {
        var sea = map.AddModel("Sea", Water);
        sea.AddModel("Surf", Surf).Add(new Swaying(Vector3.Up * 0.05f, 3.2f));
        sea.AddModel("Ripples", Ripples).Add(new Swaying(Vector3.Right * 0.6f, 7));
        // The place alters the second argument, from 8.075 at Z -18.5 to 12.75 at Z 75, so the
        // boats do not move in step.
        foreach (var place in Boats) sea.AddModel("Boat", Boat, place).Add(new Swaying(Vector3.Right * 0.5f, 9 + place.Z / 20));
        foreach (var place in Clouds)
            sea.AddModel("Cloud", Cloud, place).Add(new Swaying(Vector3.Right * 0.9f, 16 + place.X / 8));
    }
}
