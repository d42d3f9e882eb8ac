/*
 * Defines the look and motion of CombatUnitType.Robot. Kind bundles four clips with Sculpt, a
 * callback that hangs body, head, legs, arms and tail on a rig and leaves larger parts to Helmet,
 * Mallet and Shield. The tier picks parts and royal colours, while the paint decides between
 * crowned and plain, fierce and friendly. Poses are rebuilt on each read, so Kind's initialiser
 * can use them wherever they are declared.
 */
using static Tessaran.Content.Bones;
using static Tessaran.Content.FigureShapes;

namespace Tessaran.Content;

/// <summary>A clockwork bot with a screen for a face. It boxes, then earns a mallet and shield, then a crest and wings.</summary>
internal static class RobotFigure
{
    /// <summary>
    /// Moves takes idle, walk, attack and cheer by position, and since they share a type a swap
    /// would still compile. Strike puts the wind-up at 0.38 of its clip and the blow at 0.5, so in
    /// 0.8 seconds they fall at about 0.3 and 0.4.
    /// </summary>
    public static FigureKind Kind { get; } = new()
    {
        Type = CombatUnitType.Robot,
        SquadSizes = [2, 3, 4, 3, 4, 5, 3, 4, 5],
        Height = 1.5f,
        Width = 0.9f,
        Muzzle = (ArmR, new(0.45f, 0.4f, 0.2f)),
        Sculpt = Sculpt,
        Moves = new Moves(
            Ticking(Gaits.Idle, turns: 2),
            Ticking(Gaits.Walk.Lasting(0.44f), turns: 1),
            Ticking(Gaits.Strike(0.8f, Pose.Rest.Turn(ArmR, x: -30).Turn(ArmL, x: -40), WindUp, Blow), turns: 1),
            Ticking(Gaits.Cheer, turns: 2)),
    };

    private static Pose WindUp => Gaits.Squash(-0.08f)
        .Turn(Body, x: -16, y: 28).Turn(Head, y: -20).Turn(ArmR, x: -150, z: 25).Turn(ArmL, x: -60).Move(Root, z: -0.1f);

    private static Pose Blow => Gaits.Squash(0.1f).Turn(Body, x: 26, y: -24).Turn(Head, x: -14, y: 18)
        .Turn(ArmR, x: -35).Move(ArmR, z: 0.15f).Turn(ArmL, x: 25).Turn(LegL, x: -25).Turn(LegR, x: 30).Move(Root, z: 0.32f);

    /// <summary>
    /// Whole turns bring the tail back to its starting angle, so a looping clip restarts without a
    /// jump. The tail's pivot and the key's shaft share y 0.6, which makes it spin in place.
    /// </summary>
    private static AnimationClip Ticking(AnimationClip clip, int turns) => clip.Ramp(Pose.Rest.Turn(Tail, z: 360 * turns));

    private static void Sculpt(Rig rig, int tier, Livery paint)
    {
        var trim = tier == 3 ? paint.Royal : paint.Accent;
        rig.Body(new(0, 0.34f, 0), b => b
            .Box(paint.Main, new(0, 0.55f, 0), new(0.62f, 0.5f, 0.5f), bevel: 0.07f)
            .Spot(trim, new(0, 0.52f, 0.255f), 0.22f, 0.22f, sides: 6));
        rig.Head(new(0, 0.8f, 0), crown: new(0, 1.42f, 0), 0.3f, b => Helmet(b, tier, paint));
        rig.Legs(new(0.18f, 0.34f, 0), b => b
            .Tube(paint.Dark, new(0.18f, 0.1f, 0), new(0.18f, 0.38f, 0), 0.1f, 0.1f, sides: 4)
            .Box(paint.Shell, new(0.19f, 0.09f, 0.05f), new(0.29f, 0.18f, 0.42f), taper: 0.75f));
        // Shapes use the figure's coordinates, not the pivot's. The left hand's extras are
        // modelled at positive x too, just like the right's.
        rig.Arms(new(0.35f, 0.7f, 0), b =>
        {
            b.Tube(paint.Dark, new(0.3f, 0.72f, 0), new(0.45f, 0.45f, 0.03f), 0.08f, 0.08f, sides: 4);
            if (tier == 1) b.Box(paint.Main, new(0.47f, 0.4f, 0.06f), new(0.25f, 0.26f, 0.3f), bevel: 0.06f);
            else b.Box(paint.Shell, new(0.46f, 0.42f, 0.05f), new(0.2f, 0.2f, 0.22f));
        }, right: tier > 1 ? b => Mallet(b, tier, paint) : null, left: tier > 1 ? b => Shield(b, paint, trim) : null);
        rig.Tail(new(0, 0.6f, -0.25f), b => b
            .Tube(paint.Dark, new(0, 0.6f, -0.22f), new(0, 0.6f, -0.5f), 0.055f, 0.055f, sides: 4)
            .Prism(trim, new(0, 0.565f, -0.44f),
                [new(0, 0), new(0.2f, 0.05f), new(0.31f, -0.1f), new(0.2f, -0.26f), new(0, -0.15f), new(-0.2f, -0.26f),
                    new(-0.31f, -0.1f), new(-0.2f, 0.05f)], 0.07f));
    }

    private static void Helmet(MeshBuilder b, int tier, Livery paint)
    {
        var (shell, stripe) = tier == 2 || paint.IsCrowned ? (paint.Main, paint.Shell) : (paint.Shell, paint.Main);
        // The screen's front lies at 0.32 + 0.03 = 0.35, and eyes and smile sit 0.005 before it to
        // stay off its plane. One cylinder through the helmet makes both ears, 0.07 out on either
        // side.
        b.Box(shell, new(0, 1.1f, 0), new(0.8f, 0.62f, 0.66f), bevel: 0.11f)
            .Box(paint.Dark, new(0, 1.08f, 0.32f), new(0.64f, 0.42f, 0.06f))
            .Eyes(paint, new(0.16f, 1.12f, 0.355f), 0.18f, 0.23f)
            .Cylinder(tier == 3 ? paint.Royal : stripe, new(-0.47f, 1.07f, 0), new(0.47f, 1.07f, 0), 0.15f, sides: 6)
            .Box(stripe, new(0, 1.24f, -0.04f), new(0.26f, 0.38f, 0.62f), taper: 0.95f);
        if (!paint.IsFierce) b.Glowing(_ => b.Smile(paint.Glow, new(0, 0.98f, 0.355f), 0.17f, 0.06f));
        foreach (var y in (float[])[0.89f, 0.98f]) b.Stripe(paint.Dark, new(0, y, -0.335f), 0.42f, 0.045f, Backward);

        // A crown takes the top of the head, so the middle antenna gives way to it; the tier 2
        // pair stands at the sides and stays.
        if (tier == 1 && !paint.IsCrowned) Antenna(b, paint, new(0, 1.4f, 0), new(0, 1.68f, 0));
        if (tier == 2) b.Mirrored(_ => Antenna(b, paint, new(0.43f, 1.15f, 0), new(0.5f, 1.62f, -0.05f)));
        if (tier < 3) return;

        b.Mirrored(_ => b.Fin(paint.Royal, new(0.45f, 1.1f, 0),
            [new(0.14f, 0), new(0, 0.42f), new(-0.36f, 0.62f), new(-0.2f, 0)], 0.06f, 14));
        if (!paint.IsCrowned)
            b.Fin(paint.Royal, new(0, 1.4f, 0),
                [new(0.26f, 0), new(0.24f, 0.24f), new(-0.14f, 0.34f), new(-0.44f, 0.12f), new(-0.34f, -0.1f)], 0.12f);
    }

    private static void Antenna(MeshBuilder b, Livery paint, Vector3 foot, Vector3 bulb) => b
        .Thorn(paint.Dark, foot, bulb, 0.06f)
        .Glowing(_ => b.Sphere(paint.IsFierce ? paint.Glow : paint.Accent, bulb, 0.1f, sides: 5, rings: 3), 0.6f);

    private static void Mallet(MeshBuilder b, int tier, Livery paint) => b.Place(new(0.48f, 0.42f, 0.05f), _ =>
    {
        // Gives 0.24 at tier 2 and 0.31 at tier 3. The band is 1.12 times as thick as the head, so
        // it stands proud of it.
        var (size, middle) = (0.1f + 0.07f * tier, new Vector3(0, 0.62f, 0));
        b.Tube(paint.Dark, default, middle, 0.055f, 0.055f, sides: 4)
            .Box(tier == 3 ? paint.Royal : paint.Accent, middle, new(size, size, size * 1.8f))
            .Glowing(_ => b.Box(tier == 3 ? paint.Glow : paint.Dark, middle, new(size * 1.12f, size * 1.12f, size * 0.6f)), 0.7f);
    }, turn: new(36, 38, 0));

    /// <summary>
    /// The cone starts where the rim ends, at radius 0.24 and height 0.07 with six sides, which
    /// closes the front without a gap; change the two together.
    /// </summary>
    private static void Shield(MeshBuilder b, Livery paint, Color rim) => b.Place(new(0.52f, 0.5f, 0.2f), _ => b
        .Lathe(rim, Vector3.Zero, [new(0, 0), new(0.33f, 0), new(0.24f, 0.07f)], sides: 6, faceted: true)
        .Thorn(paint.Main, new(0, 0.07f, 0), new(0, 0.16f, 0), 0.24f, sides: 6), turn: new(80, 48, 0));
}
