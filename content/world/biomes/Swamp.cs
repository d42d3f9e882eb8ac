/*
 * Builds the look of the swamp biome: its colours, scenery models, road and road edge. Shapes that
 * occur more than once are methods: Fungus draws the mushrooms in all sizes, Bubbling the slime
 * pools and DrumShape the barrels, both alone and in the obstacle. Landscape brings the props
 * together with Paving and Edging. Models that get no Dice passed in make their own from a fixed
 * text, while road and edge roll the one they are given.
 */
namespace Tessaran.Content;

/// <summary>A mossy causeway over glowing slime, under giant mushrooms and dead trees.</summary>
internal static class Swamp
{
    private static readonly Color Moss = Color.Hex(0x43846A), Mud = Color.Hex(0x96936F), Slime = Color.Hex(0x9BEB34);
    private static readonly Color Bark = Color.Hex(0x64506B), Violet = Color.Hex(0xB565E0), Reed = Color.Hex(0x86B84E);
    private static readonly Color Stalk = Color.Hex(0xE6DDC4), Hazard = Color.Hex(0xF5C431), Plank = Color.Hex(0x94795A);

    private static readonly Prop Mushroom = new(1.5f, b => Fungus(b, Violet));

    private static readonly Prop TealMushroom = new(1.5f, b => Fungus(b, Color.Hex(0x3CC2B4)));

    /// <summary>
    /// The limb leans 55 degrees outwards from y = 1.7, so at z = 0.7 it is about 2.19 high and at
    /// 1.05 about 2.43. The twig and the hanging moss start at those points, so a change to the
    /// lean or length would leave them in the air. A turn of 180 makes a spike hang down.
    /// </summary>
    private static readonly Prop DeadTree = new(1.1f, b => b
        .Lathe(Bark, default, [new(0.8f, 0), new(0.4f, 0.6f), new(0.3f, 2.2f), new(0, 4)], 5, faceted: true)
        .Around(3, limb => limb
            .Spike(Bark, new(0, 1.7f, 0), 0.22f, 1.7f, sides: 4, new(55, 0, 0))
            .Spike(Bark, new(0, 2.15f, 0.7f), 0.13f, 1.1f, sides: 3)
            .Spike(Reed, new(0, 2.4f, 1.05f), 0.16f, 0.9f, sides: 3, new(180, 0, 0))));

    /// <summary>
    /// Seven strands for a crown of seven sides. They start at 2.1, just inside the crown's open
    /// foot at 2, and hang down to 0.7.
    /// </summary>
    private static readonly Prop Willow = new(1.6f, b => b
        .Stem(Bark, default, 0.5f, 0.3f, 2.2f)
        .Lathe(Color.Hex(0x5E9E58), default, [new(1.7f, 2), new(1.4f, 2.9f), new(0.7f, 3.4f), new(0, 3.5f)], 7, faceted: true)
        .Around(7, hanging => hanging.Spike(Reed, new(0, 2.1f, 1.3f), 0.42f, 1.4f, sides: 3, new(180, 0, 0))));

    private static readonly Prop Puddle = new(1.9f, b => Bubbling(b, 2)) { IsFlat = true };

    private static readonly Prop Cattails = new(0.5f, b => b.Around(3, one => one.Place(new(0, 0, 0.2f), reed => reed
        .Spike(Reed, default, 0.1f, 1.7f, sides: 3).Spike(Reed, default, 0.14f, 0.9f, sides: 3, new(25, 50, 0))
        .Box(Color.Hex(0x9C5F3A), new(0, 1.2f, 0), new(0.17f, 0.45f, 0.17f)), new(12, 0, 0))));

    /// <summary>
    /// Fungus has fixed sizes, so the small kind is made by scaling: at 0.4 the cap's top drops
    /// from 2.95 to 1.18.
    /// </summary>
    private static readonly Prop Caps =
        new(0.6f, b => b.Place(default, small => Fungus(small, Color.Hex(0xF08AD2)), scale: new(0.4f)));

    private static readonly Prop Fern = new(0.7f, b => b
        .Around(6, frond => frond.Spike(Reed, default, 0.24f, 1.1f, sides: 3, new(55, 0, 0)))
        .Glowing(bud => bud.Sphere(Hazard, new(0, 0.45f, 0), 0.24f, 5, 3)));

    /// <summary>
    /// The lean lifts one edge of the base by 0.48 * sin 10, about 0.08. DrumShape starts 0.1 below
    /// the ground, so that edge stays buried; a stronger lean would show it.
    /// </summary>
    private static readonly Prop Drum = new(0.6f, b => b.Place(default, DrumShape, new(10, 0, 0)));

    /// <summary>
    /// One stilt at a corner is repeated by quarter turns. Its top ends inside the floor, and the
    /// roof begins 0.05 below the top of the walls, so no gap shows even though it is tilted.
    /// </summary>
    private static readonly Prop Hut = new(2.2f, b => b
        .Around(4, stilt => stilt.Stem(Bark, new(1.1f, 0, 1.1f), 0.16f, 0.16f, 1.1f, sides: 4))
        .Box(Plank, new(0, 1.1f, 0), new(3, 0.2f, 3))
        .Box(Plank.Darker(0.2f), new(0, 1.9f, 0.1f), new(2.1f, 1.5f, 2.1f), taper: 1.1f)
        .Lathe(Violet.Darker(0.25f), new(0, 2.6f, 0.1f), [new(1.9f, 0), new(0.7f, 0.9f), new(0, 2.4f)],
            6, faceted: true, new(6, 0, 6))
        .Glowing(door => door.Box(Slime, new(0, 1.7f, -1), new(0.7f, 1, 0.15f))))
    { Turn = 30 };

    /// <summary>
    /// Bubbling returns the builder, which lets the pipe follow in the same chain. The slime leaves
    /// the collar at z = 0.6 and falls to the pool's surface at 0.1, narrowing on the way.
    /// </summary>
    private static readonly Prop Outfall = new(2.4f, b => Bubbling(b, 2.5f)
        .Cylinder(Bark.Lighter(0.3f), new(0, 0, 2), new(0, 1.9f, 2), 0.55f)
        .Cylinder(Bark.Lighter(0.3f), new(0, 1.5f, 2), new(0, 1.5f, 0.7f), 0.5f)
        .Cylinder(Hazard, new(0, 1.5f, 0.9f), new(0, 1.5f, 0.6f), 0.62f)
        .Glowing(spout => spout.Cylinder(Slime, new(0, 1.55f, 0.6f), new(0, 0, 0.1f), 0.36f, 0.26f, 6)))
    { IsFlat = true, Turn = 35 };

    /// <summary>
    /// The leaf's outline needs a Dice, and a prop's lambda receives none; the fixed text gives the
    /// same leaf each time.
    /// </summary>
    private static readonly Prop Frog = new(1.7f, b => b
        .Blot(Reed, new(0, 0.1f, 0), 1.8f, new Dice("lily pad"), 9)
        .Ellipsoid(Slime.Darker(0.15f), new(0, 0.7f, 0), new(1.1f, 0.8f, 1))
        .Box(Bark, new(0, 0.85f, -0.86f), new(0.9f, 0.08f, 0.2f))
        .Mirrored(side => side
            .Sphere(Color.White, new(0.5f, 1.5f, -0.35f), 0.34f, 6, 3).Box(Palette.Ink, new(0.5f, 1.6f, -0.58f), new(0.2f))
            .Dome(Slime.Darker(0.25f), new(0.95f, 0.1f, 0), new(0.45f, 0.6f, 0.75f), 6)))
    { IsFlat = true, Turn = 30 };

    /// <summary>
    /// In the obstacle the three drums stand 0.56 from the middle, so their centres are 0.97 apart,
    /// just over a drum's width of 0.96. They lean outwards, which parts them further towards the
    /// top.
    /// </summary>
    public static Landscape Landscape { get; } = new()
    {
        Ground = Moss,
        GroundPatch = Color.Hex(0x52966A),
        Road = Mud,
        Plaza = Color.Hex(0x8C9A88),
        Liquid = Slime,
        Bank = Color.Hex(0x3B5A55),
        Bridge = Plank,
        Stone = Color.Hex(0xB0B5A2),
        Paving = Paving,
        Edging = Edging,
        Small = [Cattails, Cattails, Caps, Fern, Fern, Drum],
        Large = [Mushroom, Mushroom, TealMushroom, DeadTree, Willow, Willow, Puddle],
        Landmarks = [Hut, Outfall, Frog],
        Obstacle = new(1.3f, b => b
            .Glowing(spill => spill.Blot(Slime, new(0, 0.04f, -0.1f), 1.45f, new Dice("spill"), 9))
            .Around(3, drum => drum.Place(new(0, 0, 0.56f), DrumShape, new(5, 0, 0)))),
    };

    /// <summary>
    /// The spots lean 36 degrees, roughly with the slope of the cap, and start just under its
    /// surface, so that only their tips show. The top one starts at 2.9 and ends at 3, over a cap
    /// 2.95 high. Change the cap's size and the spots must move too.
    /// </summary>
    private static void Fungus(MeshBuilder b, Color cap) => b
        .Stem(Stalk, default, 0.55f, 0.35f, 2.1f)
        .Dome(cap, new(0, 1.9f, 0), new(1.55f, 1.05f, 1.55f))
        .Glowing(spots => spots
            .Around(4, spot => spot.Spike(Stalk, new(0, 2.62f, 1), 0.26f, 0.1f, turn: new(36, 0, 0)))
            .Spike(Stalk, new(0, 2.9f, 0), 0.32f, 0.1f), 0.6f);

    /// <summary>
    /// The bubbles keep their place and size whatever the radius. The larger reaches about 0.9 from
    /// the middle, so a smaller pool would not hold it.
    /// </summary>
    private static MeshBuilder Bubbling(MeshBuilder b, float radius) => b
        .Pool(Moss.Darker(0.25f), Slime, radius)
        .Dome(Slime.Lighter(0.45f), new(0.5f, 0.08f, -0.3f), new(0.3f), 6)
        .Dome(Slime.Lighter(0.45f), new(-0.5f, 0.08f, 0.2f), new(0.18f), 5);

    /// <summary>
    /// All rings have seven sides, so the dark band, 0.02 wider than the drum, follows its corners.
    /// </summary>
    private static void DrumShape(MeshBuilder b) => b
        .Stem(Hazard, new(0, -0.1f, 0), 0.48f, 0.48f, 1.2f, sides: 7)
        .Stem(Masonry.Charcoal, new(0, 0.4f, 0), 0.5f, 0.5f, 0.3f, sides: 7)
        .Glowing(ooze => ooze.Ring(Slime.Lighter(0.4f), Slime, new(0, 1.08f, 0), 0, 0.48f, 7));

    /// <summary>
    /// Each stone is two blots whose dice are seeded with the same position, so they get the same
    /// outline. The lighter one is smaller, shifted by 0.12 and raised by 0.02, which leaves a dark
    /// rim on one side. With the shared dice the two outlines would differ.
    /// </summary>
    private static void Paving(MeshBuilder b, Dice dice) => b
        .Strew(3, -3.5f, 3.5f, -0.05f, dice, at => b.Blot(Color.Lerp(Mud, Reed, 0.18f), at, dice.Between(1, 1.6f), dice, 9))
        .Strew(5, -3.8f, 3.8f, -0.03f, dice, at => b
            .Blot(Mud.Darker(0.1f), at, 0.72f, new Dice($"{at}"), 6)
            .Blot(Mud.Lighter(0.1f), at + new Vector3(0, 0.02f, 0.12f), 0.68f, new Dice($"{at}"), 6));

    /// <summary>
    /// The log runs 2.6 along z. Only its near end is shifted sideways, by a fresh roll, so it lies
    /// slightly askew.
    /// </summary>
    private static void Edging(MeshBuilder b, Dice dice) => b
        .Verge(Moss, Color.Hex(0x7FAE55), dice)
        .Strew(1, 0.2f, 0.4f, 0.15f, dice, at => b
            .Cylinder(Plank.Darker(0.15f), at - new Vector3(dice.Within(0.2f), 0, 1.3f),
                at + new Vector3(0, 0, 1.3f), 0.28f, sides: 6))
        .Strew(3, -1.1f, -0.1f, 0, dice, at => b.Tuft(Reed, at, 0.65f, dice))
        .Strew(2, -0.6f, -0.2f, 0, dice, at => b.Glowing(drip => drip.Blot(Slime, at, dice.Between(0.3f, 0.6f), dice)));
}
