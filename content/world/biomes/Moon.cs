/*
 * Builds the look of the moon biome: its colours, the models of its scenery, and the shapes of its
 * road and road edge. Each prop holds a lambda that draws the model into a MeshBuilder, and
 * Landscape gathers props, colours and the Paving and Edging methods into one object. Static
 * initializers run from top to bottom, so the colours must stay above the props, and both above
 * Landscape, which would otherwise read fields that are not set yet.
 */
namespace Tessaran.Content;

/// <summary>A lit runway of steel plates across the craters, past domes, dishes and rockets.</summary>
internal static class Moon
{
    private static readonly Color Dust = Color.Hex(0x66639E), Steel = Color.Hex(0x8B95B2), Hull = Color.Hex(0xEEF1FA);
    private static readonly Color Neon = Color.Hex(0x54F0E4), Amber = Color.Hex(0xFFB636), Cell = Color.Hex(0x3550C4);
    private static readonly Color Regolith = Color.Hex(0x9692C8), Pink = Color.Hex(0xF07CE6);

    private static readonly Prop Crater = new(1.8f, b => Hollow(b, 1.9f)) { IsFlat = true };

    private static readonly Prop Dent = new(0.8f, b => Hollow(b, 0.85f)) { IsFlat = true };

    private static readonly Prop Boulders = new(1.4f, b => b
        .Rock(Regolith, default, new(1.3f, 1.8f, 1.2f), sides: 6).Rock(Regolith.Darker(0.1f), new(1.1f, 0, -0.7f), new(0.6f)));

    private static readonly Prop Geode = new(1.1f, b => b.Glowing(gem => gem.Cluster(Pink, 2.9f), 0.45f));

    private static readonly Prop Shards = new(0.55f, b => b.Glowing(gem => gem.Cluster(Neon, 1.3f), 0.45f));

    private static readonly Prop Crate = new(0.65f, b => b
        .Box(Hull, new(0, 0.4f, 0), new(0.95f, 0.85f, 0.95f), bevel: 0.12f).Box(Amber, new(0, 0.42f, 0), new(0.3f, 0.88f, 1)));

    private static readonly Prop Beacon = new(0.45f, b => b
        .Spike(Hull, default, 0.36f, 1.8f, sides: 4).Glowing(lamp => lamp.Sphere(Amber, new(0, 1.7f, 0), 0.22f, 5, 3)));

    /// <summary>
    /// The cells are drawn for one half and mirrored. Each spans x 0.05 to 1.15, which leaves a 0.1
    /// gap in the middle and a 0.1 frame on a panel 2.5 wide. They lie at 0.08, just over the
    /// panel's top at 0.06.
    /// </summary>
    private static readonly Prop SolarPanel = new(1.4f, b => b
        .Stem(Hull, default, 0.3f, 0.14f, 1.3f, sides: 4)
        .Place(new(0, 1.4f, 0), panel => panel
            .Box(Hull, default, new(2.5f, 0.12f, 1.8f))
            .Mirrored(half => half
                .Patch(Cell, new(0.6f, 0.08f, 0.42f), new(1.1f, 0.74f))
                .Patch(Cell.Lighter(0.15f), new(0.6f, 0.08f, -0.42f), new(1.1f, 0.74f))), new(-25, 0, 0)))
    { Turn = 15 };

    private static readonly Prop Habitat = new(1.8f, b => b
        .Lathe(Hull, default, [new(1.7f, 0), new(1.7f, 0.7f), new(1.4f, 0.85f)], faceted: true)
        .Glowing(glass => glass.Dome(Color.Hex(0x7FD8FF), new(0, 0.8f, 0), new(1.42f, 1.2f, 1.42f)), 0.35f)
        .Spike(Hull, new(0, 1.85f, 0), 0.5f, 0.3f, sides: 8)
        .Box(Amber, new(0, 0.45f, -1.6f), new(0.9f, 0.9f, 0.7f)))
    { Turn = 70 };

    /// <summary>
    /// The bowl's profile runs out along the underside to the rim at 1.8 and back along the inside,
    /// so it has a surface both ways. Bowl, feed and lamp share one Place at the mast's top, y = 2,
    /// and so tilt together.
    /// </summary>
    private static readonly Prop Dish = new(1.9f, b => b
        .Lathe(Steel, default, [new(1, 0), new(0.8f, 0.5f), new(0.3f, 0.7f), new(0.25f, 2)], 6, faceted: true)
        .Place(new(0, 2, 0), bowl => bowl
            .Lathe(Hull, default, [new(0, -0.2f), new(1.2f, 0.15f), new(1.8f, 0.7f), new(1.1f, 0.28f), new(0, 0.05f)],
                10, faceted: true)
            .Spike(Steel, default, 0.14f, 1.5f, sides: 4)
            .Glowing(lamp => lamp.Sphere(Amber, new(0, 1.45f, 0), 0.2f, 5, 3)), new(-35, 0, 0)))
    { Turn = 60 };

    /// <summary>
    /// The hull starts at 0.5, above the pad's top at 0.3, so the fins carry it: their feet touch
    /// the pad and their inner edges lie inside the hull. The porthole runs from the axis to 0.92,
    /// just past the hull's radius of 0.9.
    /// </summary>
    private static readonly Prop Rocket = new(1.9f, b => b
        .Lathe(Steel, default, [new(1.9f, 0), new(1.7f, 0.3f), new(0, 0.3f)], faceted: true)
        .Lathe(Hull, default, [new(0.5f, 0.5f), new(0.9f, 1.8f), new(0.9f, 3), new(0.7f, 3.9f)])
        .Lathe(Amber, default, [new(0.7f, 3.9f), new(0.4f, 4.6f), new(0, 5.1f)])
        .Around(4,
            fin => fin.Extrude(Amber, default, [new(0.6f, 0.9f), new(1.5f, 0.3f), new(1.4f, 1.4f), new(0.8f, 2.2f)], 0.16f))
        .Glowing(port => port.Cylinder(Neon, new(0, 2.9f, 0), new(0, 2.9f, -0.92f), 0.34f)))
    { Turn = 25 };

    public static Landscape Landscape { get; } = new()
    {
        Ground = Dust,
        GroundPatch = Color.Hex(0x726FAB),
        Road = Steel.Darker(0.1f),
        Plaza = Color.Hex(0x7F89AC),
        Liquid = Color.Hex(0x2FD3DC),
        Bank = Color.Hex(0x45437A),
        Bridge = Color.Hex(0x7886B0),
        Stone = Color.Hex(0xDADFF0),
        Paving = Paving,
        Edging = Edging,
        Small = [Shards, Shards, Crate, Beacon, Dent],
        Large = [Crater, Crater, Boulders, Boulders, Geode, SolarPanel, Habitat],
        Landmarks = [Rocket, Dish],
        Obstacle = new(1.3f, b => b
            .Lathe(Hull, default, [new(1.2f, -0.1f), new(1.1f, 0.5f), new(0.6f, 0.6f)], 6, faceted: true)
            .Glowing(core => core.Stem(Neon, new(0, 0.55f, 0), 0.65f, 0.65f, 0.8f, sides: 6))
            .Lathe(Amber, default, [new(0.85f, 1.3f), new(0.7f, 1.65f), new(0, 1.7f)], 6, faceted: true)),
    };

    /// <summary>
    /// Drawn at a rim radius of 1 and scaled in every direction, so a larger hollow is also deeper:
    /// at 1.9 the crest stands 0.46 high, at 0.85 only 0.2. The floor ring is slightly wider than
    /// the inner slope's foot, which closes the seam.
    /// </summary>
    private static void Hollow(MeshBuilder b, float radius) => b.Place(default, unit => unit
        .Lathe(Regolith, default, [new(1, 0), new(0.76f, 0.24f), new(0.55f, 0.06f)], 9, faceted: true)
        .Ring(Dust.Darker(0.25f), Dust.Darker(0.12f), new(0, 0.07f, 0), 0, 0.58f, 9), scale: new(radius));

    private static void Paving(MeshBuilder b, Dice dice)
    {
        foreach (var z in (float[])[-2, 2])
        {
            foreach (var x in (float[])[-3.3f, 0, 3.3f])
            {
                // Slabs are set 3.3 by 4 apart but measure 3.15 by 3.85, which leaves a joint of
                // 0.15 both ways.
                b.Slab(dice.Vary(Steel, 0.03f), new(x, -0.04f, z), new(3.15f, 3.85f), 0.35f);
                // Slits go only on side slabs whose roll is at most 0.25; the middle column stays
                // free for the arrow.
                if (x == 0 || dice.Value > 0.25f) continue;

                for (var slit = -1; slit <= 1; slit++)
                    b.Patch(Steel.Darker(0.15f), new(x, -0.02f, z + slit * 0.45f), new(1.6f, 0.2f));
            }
        }

        // Half of an arrow pointing to +z, completed by its mirror image. Slabs, slits and arrow
        // use the heights -0.04, -0.02 and -0.01, because faces at the same height would flicker.
        b.Mirrored(half => half.Face(
            Steel.Lighter(0.22f), Vector3.Up, new(0, -0.01f, 0.2f), new(0, -0.01f, 0.9f),
                new(1.2f, -0.01f, -0.1f), new(1.2f, -0.01f, -0.8f)));
    }

    private static void Edging(MeshBuilder b, Dice dice)
    {
        // The patch covers x -1 to -0.2 and the kerb continues from there to 0.5, so a change to
        // one width must be matched in the other.
        b.Patch(Steel.Darker(0.28f), new(-0.6f, -0.03f, 0), new(0.8f, Roadway.Stretch))
            .Box(Steel.Darker(0.35f), new(0.15f, 0, 0), new(0.7f, 0.3f, Roadway.Stretch));
        // Eight slanted stripes, starting at z = -3.9 up to 3.1; the last ends at 3.95. The limit
        // of 3.5 lies well away from both 3.1 and 4.1, so rounding in the float steps cannot
        // change the count.
        for (var z = -3.9f; z < 3.5f; z += 1)
            b.Face(Color.Lerp(Amber, Steel, 0.35f), Vector3.Up,
                new(-0.95f, -0.01f, z), new(-0.95f, -0.01f, z + 0.45f), new(-0.2f, -0.01f, z + 0.85f),
                    new(-0.2f, -0.01f, z + 0.4f));
        // Each strip ends 1.3 past its centre and the block begins at 1.35, so they never overlap;
        // the second block ends at 3.95.
        foreach (var z in (float[])[-2, 2])
            b.Glowing(strip => strip.Patch(Neon, new(0.15f, 0.17f, z), new(0.24f, 2.6f)))
                .Box(dice.Pick(Hull, Hull, Amber), new(0.15f, 0.15f, z + 1.65f), new(0.8f, 0.55f, 0.6f), bevel: 0.12f);
    }
}
