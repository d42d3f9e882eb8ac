/*
 * Supplies the lava biome's Landscape: palette, props, obstacle and the two delegates that
 * decorate road and roadside. Crater shapes Vent, Volcano and the obstacle alike, so a change to
 * it shows in all three. Whatever should shine is built inside Glowing, which wraps just those
 * parts of a model. The Landscape property copies colours and prop references when the class
 * initialises, so it has to come after the fields it reads.
 */
namespace Tessaran.Content;

/// <summary>A basalt road between channels of lava, under vents and black spires.</summary>
internal static class Lava
{
    private static readonly Color Ash = Color.Hex(0x63485A), Basalt = Color.Hex(0x8F8090), Magma = Color.Hex(0xFF7A1F);
    private static readonly Color Ember = Color.Hex(0xFFD04A), Obsidian = Color.Hex(0x4A3F63), Cinder = Color.Hex(0x94686C);
    private static readonly Color Scorched = Color.Hex(0x9E453A);

    private static readonly Prop Spires = new(1.3f, b => b
        .Spike(Cinder, default, 1.1f, 4, turn: new(3, 0, 4))
        .Spike(Obsidian.Lighter(0.12f), new(0.85f, 0, -0.4f), 0.7f, 2.3f, turn: new(0, 20, -10))
        .Spike(Cinder.Lighter(0.12f), new(-0.75f, 0, -0.5f), 0.55f, 1.5f, turn: new(0, 0, 14)));

    private static readonly Prop Columns = new(1.4f, b =>
    {
        // The column's profile never reaches radius 0, so its top is open. The flat spike of the
        // same radius and six sides is the lid, and has to change with it.
        foreach (var (x, z, height) in ((float, float, float)[])[(0, 0.55f, 2.8f), (0.65f, -0.5f, 1.8f), (-0.6f, -0.5f, 1.1f)])
            b.Lathe(Obsidian.Lighter(0.1f), new(x, 0, z), [new(0.7f, 0), new(0.7f, height)], 6, faceted: true)
                .Spike(Basalt, new(x, height, z), 0.7f, 0.05f, sides: 6);
    });

    private static readonly Prop Vent = new(1.5f, b => Crater(b, 1.5f, 1.5f));

    /// <summary>
    /// A turn of 152 degrees points each lava run down and outwards: from height 3.1 and 0.85 off
    /// the axis, its tip comes to about height 0.6 and 2.2 off the axis, which follows the slope of
    /// the cone.
    /// </summary>
    private static readonly Prop Volcano = new(2.7f, b => Crater(b, 2.7f, 3.2f)
        .Glowing(flow => flow.Around(3, run => run.Spike(Magma, new(0, 3.1f, 0.85f), 0.3f, 2.8f, sides: 4, new(152, 0, 0))))
        .Sphere(Basalt.Lighter(0.3f), new(0.2f, 4.1f, 0.2f), 0.5f, 6, 3, faceted: true)
        .Sphere(Basalt.Lighter(0.45f), new(0.7f, 5, 0.5f), 0.7f, 6, 3, faceted: true));

    private static readonly Prop Pit = new(1.9f, b => b
        .Pool(Scorched, Magma, 2)
        .Glowing(bubbles => bubbles.Around(3, one => one.Dome(Ember, new(0.2f, 0.08f, 0.55f), new(0.2f), sides: 5, rings: 1)))
        .Rock(Cinder, new(1.5f, 0, 0.7f), new(0.5f)))
    { IsFlat = true };

    private static readonly Prop Geode = new(1.1f, b => b.Glowing(gem => gem.Cluster(Color.Hex(0xFF8F45), 2.7f), 0.5f));

    private static readonly Prop Gems = new(0.55f, b => b.Glowing(gem => gem.Cluster(Color.Hex(0xFFA531), 1.4f), 0.5f));

    /// <summary>
    /// A prop's model is given no dice, so this one brings its own; the fixed name keeps the blot's
    /// outline the same.
    /// </summary>
    private static readonly Prop Coals = new(0.7f, b => b
        .Glowing(glow => glow.Blot(Magma, new(0, 0.06f, 0), 0.85f, new Dice("coals")))
        .Rock(Obsidian, default, new(0.55f, 0.75f, 0.5f)).Rock(Cinder, new(0.5f, 0, -0.35f), new(0.3f)));

    private static readonly Prop Thorn = new(0.5f, b => b
        .Spike(Cinder.Lighter(0.1f), default, 0.45f, 1.5f, sides: 4).Spike(Basalt, new(0.4f, 0, -0.2f), 0.3f, 0.8f, sides: 4));

    /// <summary>
    /// The face looks towards -z. The cranium's front lies at z -1.05 and the eyes reach -1.1, so
    /// they stand 0.05 proud; set further back, they would vanish into the bone.
    /// </summary>
    private static readonly Prop Skull = new(1.9f, b => b
        .Box(Palette.Cream, new(0, 1.2f, 0), new(2.3f, 1.6f, 2.1f), bevel: 0.45f)
        .Box(Palette.Cream.Darker(0.1f), new(0, 0.3f, -0.45f), new(1.5f, 0.8f, 1.6f), bevel: 0.1f)
        .Mirrored(side => side
            .Glowing(eye => eye.Box(Magma, new(0.48f, 1.2f, -1.02f), new(0.55f, 0.5f, 0.16f), turn: new(0, 0, 14)))
            .Box(Obsidian, new(0.24f, 0.3f, -1.24f), new(0.08f, 0.5f, 0.08f))
            .Spike(Cinder, new(0.9f, 1.6f, 0), 0.42f, 1.6f, turn: new(0, 0, -30))))
    { Turn = 30 };

    /// <summary>
    /// Road is the same shade as the outer colour of the heat rings in Paving, so their glow fades
    /// into the road. Change the two together.
    /// </summary>
    public static Landscape Landscape { get; } = new()
    {
        Ground = Ash,
        GroundPatch = Color.Hex(0x74505C),
        Road = Basalt.Darker(0.08f),
        Plaza = Color.Hex(0x887C90),
        Liquid = Magma,
        Bank = Scorched,
        Bridge = Color.Hex(0x8D8AA0),
        Stone = Color.Hex(0xB8A9B4),
        Paving = Paving,
        Edging = Edging,
        Small = [Gems, Coals, Thorn],
        Large = [Spires, Spires, Columns, Columns, Vent, Pit, Geode],
        Landmarks = [Volcano, Skull],
        Obstacle = new(1.3f, b => Crater(b, 1.3f, 1.2f)),
    };

    /// <summary>
    /// The profile climbs to the rim at 0.42 of the radius, then turns inwards and down to 0.3,
    /// which leaves a hole. The ring, at 0.96 of the height and 0.36 of the radius, reaches just
    /// into the inner wall and so plugs it. For Volcano that is a disc of radius 0.97 at height
    /// 3.07. Returns the builder, so that callers can chain more parts.
    /// </summary>
    private static MeshBuilder Crater(MeshBuilder b, float radius, float height) => b
        .Lathe(Cinder, default,
            [new(radius, 0), new(radius * 0.6f, height * 0.5f), new(radius * 0.42f, height), new(radius * 0.3f, height * 0.94f)],
            7, faceted: true)
        .Glowing(mouth => mouth.Ring(Ember, Magma, new(0, height * 0.96f, 0), 0, radius * 0.36f, 7));

    private static void Paving(MeshBuilder b, Dice dice)
    {
        const float Across = 2.3f;
        // Even rows have five stones, at x -4.6 to 4.6; odd rows have six, half a stone over, at
        // -5.75 to 5.75. A hexagon of radius 1.25 is about 2.17 across its flats, so a spacing of
        // 2.3 leaves joints of about 0.13 for the heat 0.015 beneath to show through.
        for (var row = 0; row < 4; row++)
            for (var column = 0; column < 5 + row % 2; column++)
            {
                var at = new Vector3((column - 2 - row % 2 * 0.5f) * Across, -0.035f, row * 2 - 3);
                b.Face(dice.Vary(Basalt, 0.035f), Vector3.Up,
                    [.. Enumerable.Range(0, 6)
                        .Select(i => at + new Vector3(float.SinPi(i / 3f), 0, float.CosPi(i / 3f)) * 1.25f)]);
            }

        // Heat that shows only in the joints.
        b.Glowing(heat => heat.Strew(2, -4, 4, 0, dice,
            at => heat.Ring(Magma, Basalt.Darker(0.08f), at with { Y = -0.05f, Z = at.Z / 2 }, 0, 2.2f, 6)));
    }

    /// <summary>
    /// Heights decide what covers what: magma at 0.005, embers at 0.02, ash at 0.03. The channel
    /// spans x -0.25 to 0.75; cinder rocks sit along its one edge and ash blots lap over the other,
    /// which hides the straight sides of the patch.
    /// </summary>
    private static void Edging(MeshBuilder b, Dice dice) => b
        .Verge(Ash, Cinder, dice)
        .Glowing(channel => channel
            .Patch(Magma, new(0.25f, 0.005f, 0), new(1, Roadway.Stretch))
            .Strew(5, 0.1f, 0.4f, 0.02f, dice, at => channel.Blot(Ember, at, dice.Between(0.14f, 0.26f), dice, 5)))
        .Strew(5, -0.4f, -0.25f, 0, dice, at => b.Rock(dice.Vary(Cinder, 0.08f), at, new(0.28f, 0.25f, 0.8f), sides: 4))
        .Strew(5, 1.15f, 1.3f, 0.03f, dice, at => b.Blot(Ash, at, dice.Between(0.6f, 0.85f), dice));
}
