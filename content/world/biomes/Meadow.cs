/*
 * Defines the meadow's Landscape, which Landscapes.Of returns for Level.Build to pass on to the
 * scenery and the obstacles. Colours come first, then props built from them, then the Landscape
 * that lists the props; initialisers run in that order, so a field moved below its reader would be
 * read while still unset. Tree makes the three broadleaf props from one shape. Paving and Edging
 * are kept as delegates and draw from the dice they are given, so the same dice sequence gives the
 * same lane.
 */
namespace Tessaran.Content;

/// <summary>A sandy lane through orchards, past fences, haystacks and windmills.</summary>
internal static class Meadow
{
    private static readonly Color Grass = Color.Hex(0x7CC950), Leaf = Color.Hex(0x4DB34A), Lane = Color.Hex(0xCFAE78);
    private static readonly Color Wood = Color.Hex(0x9A6538), Stone = Color.Hex(0xC5C4CE), Water = Color.Hex(0x4DC0F0);
    private static readonly Color Hay = Color.Hex(0xF5CC55), Roof = Color.Hex(0xEE7F45), Blossom = Color.Hex(0xFFAECF);

    /// <summary>
    /// Tree takes its colour by value while these fields initialise, so Leaf and Blossom must
    /// already be set above.
    /// </summary>
    private static readonly Prop Oak = Tree(Leaf), Birch = Tree(Color.Hex(0xA5DB4A)), Cherry = Tree(Blossom);

    /// <summary>
    /// The foliage starts at 0.8, below the trunk's top at 1.2, so no gap shows between them.
    /// </summary>
    private static readonly Prop Poplar = new(1.1f, b => b
        .Stem(Wood, default, 0.28f, 0.2f, 1.2f)
        .Lathe(Color.Hex(0x35A05A), default, [new(0.4f, 0.8f), new(1.1f, 1.7f), new(0.85f, 3.1f), new(0, 4.8f)],
            6, faceted: true));

    private static readonly Prop Bush = new(0.8f, b => b
        .Rock(Leaf, default, new(0.8f, 1, 0.8f), sides: 6)
        .Rock(Leaf.Lighter(0.15f), new(0.55f, 0, -0.3f), new(0.5f, 0.65f, 0.5f)));

    private static readonly Prop Boulder = new(0.7f, b => b
        .Rock(Stone, default, new(0.7f, 0.75f, 0.6f)).Rock(Stone.Darker(0.1f), new(0.6f, 0, -0.4f), new(0.32f)));

    private static readonly Prop Toadstool = new(0.5f, b => b
        .Stem(Palette.Cream, default, 0.22f, 0.16f, 0.6f)
        .Dome(Color.Hex(0xF76A54), new(0, 0.5f, 0), new(0.55f, 0.42f, 0.55f), sides: 7)
        .Around(3, cap => cap.Spike(Color.White, new(0, 0.78f, 0.3f), 0.12f, 0.07f, turn: new(35, 0, 0))));

    /// <summary>
    /// Each flower is moved 0.42 out from the middle and tilted 14 degrees the same way, before
    /// Around repeats it, so all three lean outwards.
    /// </summary>
    private static readonly Prop Sunflowers = new(0.6f, b => b.Around(3, one => one.Place(new(0, 0, 0.42f), flower => flower
        .Stem(Leaf, default, 0.06f, 0.05f, 1, sides: 3)
        .Spike(Palette.Gold, new(0, 1, 0), 0.38f, 0.08f, sides: 7)
        .Spike(Wood, new(0, 1.05f, 0), 0.17f, 0.1f), new(14, 0, 0))));

    private static readonly Prop Haystack = new(1.2f, b => b
        .Lathe(Hay, default, [new(1.15f, 0), new(1.1f, 0.8f), new(0.6f, 1.6f), new(0, 1.9f)], 7, faceted: true)
        .Spike(Wood, new(0, 1.7f, 0), 0.1f, 0.9f, sides: 3));

    /// <summary>
    /// The sails are modelled lying flat around the hub, then tipped by -75 degrees to face -z, 15
    /// short of upright. The hub at z -1.6 clears the roof's radius of 1.5. Each spar is 2.3 long
    /// with its middle about 1.13 out, so it starts at the hub; the cloth is shifted in x and hangs
    /// on one side of it.
    /// </summary>
    private static readonly Prop Windmill = new(2.1f, b => b
        .Lathe(Palette.Cream, default, [new(1.6f, 0), new(1.1f, 3.6f)], 8, faceted: true)
        .Spike(Roof, new(0, 3.5f, 0), 1.5f, 1.6f, sides: 8)
        .Box(Wood, new(0, 0.55f, -1.4f), new(0.7f, 1.2f, 0.2f))
        .Place(new(0, 3.4f, -1.6f), hub => hub.Sphere(Wood, default, 0.3f, 5, 3).Around(4, sail => sail
            .Box(Wood, new(0.8f, 0, 0.8f), new(0.12f, 0.12f, 2.3f), turn: new(0, 45, 0))
            .Box(Color.White, new(1.25f, 0, 0.8f), new(0.6f, 0.06f, 1.6f), turn: new(0, 45, 0))), new(-75, 0, 0)))
    { Turn = 20 };

    /// <summary>
    /// The roof's 38 degrees match the gable, which falls 1.1 over 1.4. Each half reaches just past
    /// x 0, so the two meet at the ridge, and a depth of 3.3 over walls of 2.8 gives eaves of 0.25
    /// at either end. Change the gable and the roof together.
    /// </summary>
    private static readonly Prop Cottage = new(2.2f, b => b
        .Extrude(Palette.Cream, default, [new(-1.4f, 0), new(1.4f, 0), new(1.4f, 1.7f), new(0, 2.8f), new(-1.4f, 1.7f)], 2.8f)
        .Mirrored(half => half.Box(Roof, new(0.85f, 2.25f, 0), new(2.3f, 0.22f, 3.3f), turn: new(0, 0, -38)))
        .Box(Stone, new(0.7f, 2.8f, 0.6f), new(0.5f, 1.1f, 0.5f))
        .Box(Wood, new(-0.5f, 0.6f, -1.4f), new(0.7f, 1.3f, 0.12f))
        .Box(Water, new(0.6f, 1, -1.4f), new(0.6f, 0.6f, 0.12f)))
    { Turn = 30 };

    private static readonly Prop Pond = new(2.4f, b => b.Pool(Lane, Water, 2.5f)
        .Spike(Leaf, new(0.6f, 0.1f, 0.3f), 0.4f, 0.02f, 6).Spike(Leaf, new(-0.5f, 0.1f, -0.5f), 0.3f, 0.02f, 6)
        .Spike(Blossom, new(0.6f, 0.12f, 0.3f), 0.18f, 0.2f))
    { IsFlat = true };

    /// <summary>
    /// The obstacle is a stump whose side wall ends open at height 1. The first ring closes it; the
    /// second lies 0.02 higher, so the two surfaces don't coincide and flicker.
    /// </summary>
    public static Landscape Landscape { get; } = new()
    {
        Ground = Grass,
        GroundPatch = Color.Hex(0x8DD55A),
        Road = Lane,
        Plaza = Color.Hex(0xA9B2A4),
        Liquid = Water,
        Bank = Color.Hex(0xE6D29A),
        Bridge = Color.Hex(0xBC8A55),
        Stone = Color.Hex(0xD9D4CC),
        Paving = Paving,
        Edging = Edging,
        Small = [Bush, Bush, Boulder, Toadstool, Sunflowers],
        Large = [Oak, Oak, Oak, Birch, Birch, Poplar, Poplar, Cherry, Haystack],
        Landmarks = [Windmill, Cottage, Pond],
        Obstacle = new(1.3f, b => b
            .Lathe(Wood, default, [new(1.25f, -0.1f), new(0.95f, 0.35f), new(0.9f, 1)], 8, faceted: true)
            .Ring(Hay.Lighter(0.4f), Lane, new(0, 1, 0), 0, 0.9f, 8)
            .Ring(Wood, Wood, new(0, 1.02f, 0), 0.42f, 0.5f, 8)
            .Rock(Leaf, new(0.8f, 0, -0.7f), new(0.45f))),
    };

    /// <summary>
    /// The trunk ends at 1.7, inside a crown that reaches down to 1.2, so its open end stays
    /// hidden.
    /// </summary>
    private static Prop Tree(Color leaves) => new(1.5f, b => b
        .Stem(Wood, default, 0.38f, 0.25f, 1.7f)
        .Ellipsoid(leaves, new(0, 2.5f, 0), new(1.5f, 1.3f, 1.5f), sides: 7, rings: 4, faceted: true)
        .Sphere(leaves.Lighter(0.14f), new(0.85f, 1.9f, -0.7f), 0.85f, sides: 5, rings: 3, faceted: true));

    /// <summary>
    /// Layers rise from -0.045 through -0.02 to -0.01, so later blots cover earlier ones. A light
    /// pebble is put 0.7 to either side of its dark one, more than their largest radii together,
    /// 0.45 + 0.2.
    /// </summary>
    private static void Paving(MeshBuilder b, Dice dice) => b
        .Strew(4, -3.6f, 3.6f, -0.045f, dice, at => b.Blot(Lane.Lighter(0.08f), at, dice.Between(0.9f, 1.5f), dice, 9))
        .Strew(5, -4, 4, -0.02f, dice, at => b
            .Blot(Lane.Darker(0.08f), at, dice.Between(0.25f, 0.45f), dice, 6)
            .Blot(Lane.Lighter(0.22f), at + new Vector3(dice.Pick(-0.7f, 0.7f), 0, dice.Within(0.5f)), 0.2f, dice, 5))
        .Strew(1, -3.5f, 3.5f, -0.01f, dice, at => b.Blot(Grass, at, 0.4f, dice).Tuft(Leaf, at, 0.4f, dice));

    private static void Edging(MeshBuilder b, Dice dice)
    {
        b.Verge(Grass, Color.Hex(0xA9C45E), dice)
            .Strew(3, -1, -0.2f, 0, dice, at => b.Tuft(Leaf, at, 0.45f, dice))
            .Strew(5, -1, 0, 0.1f, dice, at => b.Spike(dice.Pick(Color.White, Palette.Gold, Blossom), at, 0.16f, 0.05f));
        // A draw below 0.3 leaves this stretch without a fence. It comes after the plants, so they
        // are there either way.
        if (dice.Value < 0.3f) return;

        // Posts stand 2 apart from z -3 to 3, and the rails of 6.6 run 0.3 past the end ones. At
        // 0.12 thick, the rails pass through the middle of the 0.26 posts.
        foreach (var z in (float[])[-3, -1, 1, 3]) b.Box(Palette.Cream, new(0.35f, 0.4f, z), new(0.26f, 1, 0.26f), taper: 0.8f);
        foreach (var y in (float[])[0.3f, 0.68f]) b.Box(Palette.Cream.Darker(0.06f), new(0.35f, y, 0), new(0.12f, 0.17f, 6.6f));
    }
}
