/*
 * Builds the look of the snow biome: colours, scenery models, and the road with its edge. The
 * props are drawn by lambdas, by FirOf, which makes both kinds of tree, and by SnowmanShape.
 * Landscape collects them together with Paving and Edging, which take a Dice so that stretches can
 * differ. Its initializer reads the prop fields directly, so it has to stay below them.
 */
namespace Tessaran.Content;

/// <summary>An icy track through a fir wood, between snow banks and lanterns.</summary>
internal static class Snow
{
    private static readonly Color Powder = Color.Hex(0xE9F3FF), Track = Color.Hex(0x94AAC9), Ice = Color.Hex(0x86DDF7);
    private static readonly Color Wood = Color.Hex(0x91603F), Slate = Color.Hex(0x7F8AAB), Warm = Color.Hex(0xFFD35C);
    private static readonly Color Needles = Color.Hex(0x2C9577), Carrot = Color.Hex(0xFF8A2B);

    /// <summary>
    /// FirOf is called while the class is being initialized and takes the colour as an argument, so
    /// Needles must be declared above this line.
    /// </summary>
    private static readonly Prop Fir = FirOf(Needles), Spruce = FirOf(Color.Hex(0x3F8FA8));

    private static readonly Prop Sapling = new(0.7f, b => b
        .Spike(Needles, new(0, 0.1f, 0), 0.7f, 1.2f, sides: 6).Spike(Color.White, new(0, 0.75f, 0), 0.42f, 0.8f, sides: 6));

    private static readonly Prop Crag = new(1.6f, b => b
        .Rock(Slate, default, new(1.6f, 1.9f, 1.4f), sides: 6)
        .Rock(Color.White, new(-0.15f, 1.3f, 0), new(1.25f, 0.8f, 1.1f), sides: 6));

    private static readonly Prop Glacier = new(1.2f, b => b.Glowing(ice => ice.Cluster(Ice, 3.2f), 0.3f));

    private static readonly Prop Icicles = new(0.55f, b => b.Glowing(ice => ice.Cluster(Ice, 1.4f), 0.3f));

    private static readonly Prop Stones = new(0.7f, b => b
        .Rock(Slate, default, new(0.7f, 0.7f, 0.6f)).Rock(Color.White, new(-0.05f, 0.48f, 0), new(0.55f, 0.32f, 0.48f)));

    private static readonly Prop Snowman = new(1.2f, SnowmanShape) { Turn = 30 };

    /// <summary>
    /// Three courses of nine sides each. The middle one is turned by 20 degrees, half of a 40
    /// degree side, so its corners fall between those of its neighbours. The tunnel's centre is
    /// only 0.2 above the ground, which buries its lower part, and the glowing door sticks out 0.03
    /// in front of it.
    /// </summary>
    private static readonly Prop Igloo = new(2.1f, b => b
        .Lathe(Color.White, default, [new(1.9f, 0), new(1.75f, 0.7f)], 9, faceted: true)
        .Lathe(Ice.Lighter(0.6f), default, [new(1.75f, 0.7f), new(1.3f, 1.35f)], 9, faceted: true, new(0, 20, 0))
        .Lathe(Color.White, default, [new(1.35f, 1.3f), new(0.7f, 1.8f), new(0, 1.9f)], 9, faceted: true)
        .Cylinder(Ice.Lighter(0.6f), new(0, 0.2f, -1), new(0, 0.2f, -2.3f), 0.85f, faceted: true)
        .Glowing(door => door.Cylinder(Warm, new(0, 0.2f, -2), new(0, 0.2f, -2.33f), 0.55f)))
    { Turn = 30 };

    /// <summary>
    /// The gable rises 1.1 over a run of 1.4, a slope of about 38 degrees, and the roof slabs are
    /// turned to match. Change the outline and the turn has to follow. Each slab reaches just past
    /// the ridge, so the mirrored pair closes there, and overhangs the wall at the eaves.
    /// </summary>
    private static readonly Prop Cabin = new(2.2f, b => b
        .Extrude(Wood, default, [new(-1.4f, 0), new(1.4f, 0), new(1.4f, 1.6f), new(0, 2.7f), new(-1.4f, 1.6f)], 2.8f)
        .Mirrored(half => half
            .Box(Color.White, new(0.85f, 2.2f, 0), new(2.4f, 0.36f, 3.3f), bevel: 0.12f, turn: new(0, 0, -38))
            .Glowing(window => window.Box(Warm, new(0.85f, 0.95f, -1.4f), new(0.5f, 0.6f, 0.12f))))
        .Box(Slate, new(0.7f, 2.8f, 0.6f), new(0.5f, 1.2f, 0.5f))
        .Box(Wood.Darker(0.35f), new(0, 0.6f, -1.4f), new(0.7f, 1.3f, 0.12f)))
    { Turn = 30 };

    public static Landscape Landscape { get; } = new()
    {
        Ground = Powder,
        GroundPatch = Color.Hex(0xD7E8FC),
        Road = Track,
        Plaza = Color.Hex(0x8F9FBF),
        Liquid = Color.Hex(0x55BFEE),
        Bank = Color.Hex(0xC3E6FA),
        Bridge = Color.Hex(0xA98868),
        Stone = Color.Hex(0xC4CEE6),
        Paving = Paving,
        Edging = Edging,
        Small = [Sapling, Sapling, Icicles, Stones],
        Large = [Fir, Fir, Fir, Spruce, Spruce, Crag, Glacier],
        Landmarks = [Snowman, Igloo, Cabin],
        Obstacle = new(1.3f, b => b.Rock(Color.White, default, new(1.25f, 0.4f, 1.25f), sides: 7)
            .Glowing(ice => ice.Cluster(Ice, 2.3f), 0.3f)),
    };

    /// <summary>
    /// The height of a tier also sets its turn: 0.6, 1.7 and 2.7 give 18, 51 and 81 degrees, so the
    /// six-sided tiers do not line up.
    /// </summary>
    private static Prop FirOf(Color needles) => new(1.4f, b =>
    {
        b.Stem(Wood, default, 0.3f, 0.25f, 0.9f, sides: 4);
        // Each tier is a green skirt that narrows to 0.66 of its radius, with a snow cone of that
        // same radius and turn on top, so the two join without a step. The lowest runs from 0.6 to
        // 1.2 and its snow to 2.3, past the start of the next tier at 1.7, which leaves no gap.
        foreach (var (y, radius) in ((float, float)[])[(0.6f, 1.55f), (1.7f, 1.2f), (2.7f, 0.85f)])
            b.Lathe(needles, new(0, y, 0), [new(radius, 0), new(radius * 0.66f, 0.6f)], 6, faceted: true, new(0, y * 30, 0))
                .Spike(Color.White, new(0, y + 0.6f, 0), radius * 0.66f, 1.1f, sides: 6, new(0, y * 30, 0));
    });

    /// <summary>
    /// The body ends at 1.7 and the head starts at 1.35; the scarf between 1.45 and 1.68 hides the
    /// crease where they meet. The face looks towards -z.
    /// </summary>
    private static void SnowmanShape(MeshBuilder b) => b
        .Sphere(Color.White, new(0, 0.75f, 0), 0.95f).Sphere(Color.White, new(0, 2, 0), 0.65f)
        .Cylinder(Palette.Green, new(0, 1.45f, 0), new(0, 1.68f, 0), 0.62f)
        .Lathe(Palette.Ink, new(0, 2.5f, 0.1f), [new(0.62f, 0), new(0.38f, 0.06f), new(0.42f, 0.6f), new(0, 0.6f)],
            turn: new(15, 0, 0))
        .Cone(Carrot, new(0, 2.05f, -0.55f), new(0, 2.1f, -1.2f), 0.14f, 4)
        .Mirrored(side => side
            .Box(Palette.Ink, new(0.22f, 2.27f, -0.5f), new(0.13f))
            .Cone(Wood, new(0.7f, 1.15f, 0), new(1.6f, 1.9f, 0), 0.1f, 3));

    /// <summary>
    /// Layers are stacked by height: large blots at -0.045, streaks 0.02 above them, small flecks
    /// at -0.01. Both streaks share one turn and so stay parallel. One dice serves placement and
    /// sizes, so an extra roll shifts those after it.
    /// </summary>
    private static void Paving(MeshBuilder b, Dice dice) => b
        .Strew(3, -3.2f, 3.2f, -0.045f, dice, at => b
            .Blot(Color.Lerp(Track, Ice, 0.22f), at, dice.Between(1.1f, 1.6f), dice)
            .Patch(Track.Lighter(0.3f), at + new Vector3(0, 0.02f, 0), new(0.1f, 1.1f), new(0, 40, 0))
            .Patch(Track.Lighter(0.3f), at + new Vector3(0.4f, 0.02f, 0), new(0.1f, 0.55f), new(0, 40, 0)))
        .Strew(5, -4.2f, 4.2f, -0.01f, dice, at => b.Blot(Track.Lighter(0.22f), at, dice.Between(0.2f, 0.5f), dice, 6));

    /// <summary>
    /// The lantern is stacked at x = 0.4: the post ends at 1.8, inside the lamp, which spans 1.7 to
    /// 2.2, where the roof begins. Move the three together.
    /// </summary>
    private static void Edging(MeshBuilder b, Dice dice) => b
        .Verge(Powder, Color.Lerp(Powder, Track, 0.45f), dice)
        .Strew(4, -0.9f, -0.3f, 0, dice, at => b.Blot(Ice.Lighter(0.5f), at, dice.Between(0.15f, 0.3f), dice, 5))
        .Strew(3, 0.3f, 0.5f, -0.1f, dice, at => b.Dome(Color.White, at, new(0.6f, dice.Between(0.45f, 0.7f), 1), sides: 7))
        .Box(Wood, new(0.4f, 0.9f, 0), new(0.2f, 1.8f, 0.2f))
        .Glowing(lamp => lamp.Box(Warm, new(0.4f, 1.95f, 0), new(0.4f, 0.5f, 0.4f), taper: 1.25f))
        .Spike(Palette.Navy, new(0.4f, 2.2f, 0), 0.42f, 0.3f, sides: 4);
}
