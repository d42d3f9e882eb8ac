/*
 * Holds the desert's look: the colours, prop models and ground decoration that Landscapes.Of hands
 * to Level.Build as one Landscape. The models are lambdas over MeshBuilder, and PalmTree serves
 * both Palm and Oasis. Paving and Edging go into the Landscape as delegates and take their dice
 * from the caller, so the order of their draws decides the picture. Static initialisers run from
 * top to bottom, so colours and props have to stay above the Landscape property that reads them.
 */
namespace Tessaran.Content;

/// <summary>An old paved way, half buried in sand, between cacti, mesas and pyramids.</summary>
internal static class Desert
{
    private static readonly Color Sand = Color.Hex(0xF2CB7E), Paved = Color.Hex(0xC99B6B), Clay = Color.Hex(0xDB8452);
    private static readonly Color Green = Color.Hex(0x52B566), Bone = Color.Hex(0xFFF3DC), Water = Color.Hex(0x38CCD4);
    private static readonly Color Sandstone = Color.Hex(0xF4DDB0), Bloom = Color.Hex(0xFF7FB2), Bark = Color.Hex(0xA8713F);

    /// <summary>
    /// The second arm sits 0.4 higher, turned 170 degrees and scaled to 0.9, so the two stand on
    /// nearly opposite sides without matching.
    /// </summary>
    private static readonly Prop Saguaro = new(1, b => b
        .Lathe(Green, default, [new(0.42f, 0), new(0.5f, 2.7f), new(0.32f, 3.1f), new(0, 3.2f)], 6)
        .Place(new(0, 1.1f, 0), Arm).Place(new(0, 1.5f, 0), Arm, new(0, 170, 0), new(0.9f))
        .Spike(Bloom, new(0, 3.15f, 0), 0.22f, 0.2f));

    private static readonly Prop Palm = new(1.4f, PalmTree);

    /// <summary>
    /// Each tier starts at the radius and height where the one below ends, (1.4, 1.1) and then
    /// (1.3, 1.5); change both together or a gap opens. Only the last runs in to radius 0 and so
    /// closes the top.
    /// </summary>
    private static readonly Prop Mesa = new(1.8f, b => b
        .Lathe(Clay, default, [new(1.8f, 0), new(1.4f, 1.1f)], 6, faceted: true)
        .Lathe(Sandstone, default, [new(1.4f, 1.1f), new(1.3f, 1.5f)], 6, faceted: true)
        .Lathe(Clay.Lighter(0.12f), default, [new(1.3f, 1.5f), new(1.3f, 2.3f), new(1, 2.6f), new(0, 2.6f)], 6, faceted: true)
        .Rock(Clay, new(1.5f, 0, -0.9f), new(0.6f)));

    private static readonly Prop Dune = new(2, b => b
        .Lathe(Sand.Lighter(0.14f), default, [new(2.3f, 0), new(1.2f, 0.6f), new(0, 1.1f)], 5, faceted: true))
    { IsFlat = true };

    private static readonly Prop Barrel = new(0.6f, b => b
        .Rock(Green, default, new(0.5f, 0.85f, 0.5f), sides: 7).Spike(Bloom, new(-0.1f, 0.82f, 0), 0.24f, 0.16f)
        .Rock(Green.Lighter(0.2f), new(0.55f, 0, -0.25f), new(0.28f, 0.45f, 0.28f)));

    private static readonly Prop Stones = new(0.7f, b => b
        .Rock(Clay, default, new(0.7f, 0.7f, 0.55f)).Rock(Clay.Lighter(0.2f), new(0.6f, 0, -0.4f), new(0.35f)));

    private static readonly Prop Agave = new(0.6f, b => b
        .Around(6, leaf => leaf.Spike(Color.Hex(0x5FBFA0), default, 0.18f, 1, sides: 3, new(48, 0, 0)))
        .Spike(Color.Hex(0x86D6B4), default, 0.2f, 1.05f, sides: 4));

    private static readonly Prop Urn = new(0.5f, b => b
        .Lathe(Clay, default, [new(0.25f, 0), new(0.5f, 0.5f), new(0.24f, 0.85f)], 7)
        .Lathe(Water, default, [new(0.24f, 0.85f), new(0.34f, 1.02f), new(0, 0.9f)], 7));

    private static readonly Prop Pyramid = new(2.7f, b =>
    {
        // Steps are 0.7 high and 0.7 apart, so each rests on the last: centres 0.3, 1, 1.7 and
        // 2.4, widths 4.2, 3.3, 2.4 and 1.5. The top one ends at 2.4 + 0.35 = 2.75, where the gold
        // tip starts; another step count needs that height moved too.
        for (var step = 0; step < 4; step++)
            b.Box(Sandstone.Darker(step % 2 * 0.07f), new(0, 0.3f + step * 0.7f, 0),
                new(4.2f - step * 0.9f, 0.7f, 4.2f - step * 0.9f), taper: 0.92f);
        b.Spike(Palette.Gold, new(0, 2.75f, 0), 0.8f, 0.9f, sides: 4)
            .Box(Bark.Darker(0.4f), new(0, 0.4f, -1.9f), new(0.7f, 0.8f, 0.5f));
    })
    { Turn = 30 };

    private static readonly Prop Skeleton = new(1.9f, b => b
        .Box(Bone, new(0, 0.45f, -1.6f), new(1.2f, 0.9f, 1.3f), bevel: 0.25f)
        .Box(Bone, new(0, 1.5f, 0.6f), new(0.26f, 0.26f, 3))
        .Mirrored(side =>
        {
            side.Spike(Bone, new(0.5f, 0.7f, -1.4f), 0.2f, 1, turn: new(0, 0, -50))
                .Box(Bark.Darker(0.4f), new(0.27f, 0.6f, -2.2f), new(0.26f));
            // Each rib leaves the spine at height 1.5, bends at x 0.9 and runs down to y -0.2, so
            // its tip is buried.
            foreach (var z in (float[])[-0.4f, 0.4f, 1.2f])
                side.Cylinder(Bone, new(0, 1.5f, z), new(0.9f, 1, z), 0.14f, sides: 4)
                    .Cone(Bone, new(0.9f, 1.05f, z), new(1, -0.2f, z), 0.15f, 4);
        }))
    { Turn = 35 };

    private static readonly Prop Oasis = new(2.5f, b => b
        .Pool(Color.Hex(0x9ACB5E), Water, 2.6f).Place(new(0.9f, 0, 1.7f), PalmTree).Rock(Clay, new(-1.5f, 0, 1.2f), new(0.5f)))
    { IsFlat = true, Turn = 60 };

    /// <summary>
    /// A prop listed twice fills two places, so an even draw from Small would give Barrel two times
    /// in six. The obstacle's base is 2 by 2, the same as Obstacles.Width, and its water band is
    /// about 0.03 wider than the shaft, or the stone would hide it.
    /// </summary>
    public static Landscape Landscape { get; } = new()
    {
        Ground = Sand,
        GroundPatch = Color.Hex(0xEABB6C),
        Road = Paved,
        Plaza = Color.Hex(0xC7A47E),
        Liquid = Water,
        Bank = Color.Hex(0xA9CB66),
        Bridge = Color.Hex(0xB9824F),
        Stone = Sandstone,
        Paving = Paving,
        Edging = Edging,
        Small = [Barrel, Barrel, Stones, Agave, Agave, Urn],
        Large = [Saguaro, Saguaro, Saguaro, Palm, Palm, Mesa, Dune],
        Landmarks = [Pyramid, Skeleton, Oasis],
        Obstacle = new(1.3f, b => b
            .Box(Sandstone.Darker(0.1f), new(0, 0.15f, 0), new(2, 0.5f, 2), bevel: 0.1f)
            .Lathe(Sandstone, default, [new(0.75f, 0.4f), new(0.68f, 1.5f), new(0, 1.5f)], faceted: true)
            .Lathe(Water, default, [new(0.76f, 0.7f), new(0.74f, 0.95f)], faceted: true)
            .Rock(Sandstone, new(0.15f, 1.45f, 0.1f), new(0.5f))),
    };

    /// <summary>
    /// The limb, tilted by 80 degrees, ends near x 0.94. The upright part at x 0.95 starts at y
    /// -0.1, below that end, and so wraps the elbow.
    /// </summary>
    private static void Arm(MeshBuilder b) => b
        .Place(default, elbow => elbow.Stem(Green, default, 0.26f, 0.26f, 0.95f, sides: 4), new(0, 0, -80))
        .Lathe(Green, new(0.95f, 0, 0), [new(0.2f, -0.1f), new(0.32f, 0.9f), new(0, 1.2f)], 5);

    /// <summary>
    /// The outer Place leans the finished tree by 8 degrees. A frond is two triangles that share
    /// the edge at height 3.55, so it rises from 3.2 and droops to a tip at 3.
    /// </summary>
    private static void PalmTree(MeshBuilder b) => b.Place(default, palm => palm
        .Stem(Bark, default, 0.34f, 0.18f, 3.2f)
        .Sphere(Bark.Darker(0.2f), new(0, 3.2f, 0), 0.34f, 4, 2)
        .Around(6, frond => frond
            .Face(Green.Lighter(0.12f), Vector3.Up, new(0, 3.2f, 0), new(0.45f, 3.55f, 0.95f), new(-0.45f, 3.55f, 0.95f))
            .Face(Green, Vector3.Up, new(0, 3, 2), new(0.45f, 3.55f, 0.95f), new(-0.45f, 3.55f, 0.95f))), new(0, 0, 8));

    private static void Paving(MeshBuilder b, Dice dice)
    {
        // Odd rows shift by 1.2: x starts at -4.5 in one row and at -3.3 in the next. Slabs of 2.4
        // by 1.8 on a 2.6 by 2 grid leave joints of 0.2, and a draw of 0.72 or more leaves a hole.
        for (var row = 0; row < 4; row++)
            for (var column = 0; column < 4; column++)
                if (dice.Value < 0.72f)
                    b.Slab(dice.Vary(Paved.Lighter(0.11f), 0.04f),
                        new(column * 2.6f - 4.5f + row % 2 * 1.2f, -0.04f, row * 2 - 3),
                        new(2.4f, 1.8f), 0.3f);
    }

    /// <summary>
    /// The scatterings share one dice, so adding or reordering one changes what follows it.
    /// </summary>
    private static void Edging(MeshBuilder b, Dice dice) => b
        .Verge(Sand, Color.Lerp(Sand, Paved, 0.5f), dice)
        .Strew(3, -0.9f, -0.3f, 0, dice, at => b.Rock(Clay, at, new(0.2f, 0.14f, 0.16f), sides: 3))
        .Strew(2, 0.3f, 0.4f, 0.1f, dice, at => b
            .Box(dice.Vary(Sandstone, 0.06f), at, new(0.6f, dice.Between(0.4f, 0.9f), dice.Between(1, 1.7f)),
                0.1f, turn: new(0, dice.Within(9), 0)))
        .Strew(2, -1, -0.3f, 0, dice, at => b.Tuft(Color.Hex(0xB7B24E), at, 0.55f, dice));
}
