/*
 * Describes one kind of unit as data: measures, squad sizes, animation and the modelling of its
 * limbs for three tiers. The flying clips pass through Aloft, which lays the hover and the flicker
 * of the flames over them, while the take-off pair starts from the ground. Sculpt runs when
 * FigureKind needs a rig for a new tier and side, and calls Helmet, Pack and Blaster for the
 * pieces that change with the tier.
 */
using static Tessaran.Content.Bones;

namespace Tessaran.Content;

/// <summary>A slim trooper under twin rocket tanks. It sprouts wings, then a second pair and a second blaster.</summary>
internal static class JetpackFigure
{
    /// <summary>
    /// SquadSizes is indexed by level and needs an entry for each of the nine. The number drops
    /// when a tier begins, from 4 at level 2 to 3 at level 3, where the members themselves grow to
    /// 1.13.
    /// </summary>
    public static FigureKind Kind { get; } = new()
    {
        Type = CombatUnitType.Jetpack,
        SquadSizes = [2, 3, 4, 3, 4, 5, 3, 4, 5],
        Height = 1.6f,
        Width = 0.8f,
        Muzzle = (ArmR, new(0.32f, 0.76f, 0.7f)),
        Sculpt = Sculpt,
        Moves = new Moves(
            Aloft(AnimationClip.Loop(1.6f).Wave(Pose.Rest.Move(Root, y: 0.09f)).Wave(Paddle, phase: 0.2f)),
            Aloft(AnimationClip.Loop(1).Hold(Dash).Wave(Pose.Rest.Move(Root, y: 0.06f).Turn(Root, z: 5)).Wave(Paddle, cycles: 2)),
            Aloft(Gaits.Strike(1, Pose.Rest, Aim, Recoil)),
            Aloft(AnimationClip.Loop(1.2f).Hold(Gaits.Both(Pose.Rest.Turn(ArmR, x: -85, z: -20)).Turn(Head, x: -15))
                .Ramp(Pose.Rest.Turn(Root, y: 360)).Bounce(Pose.Rest.Move(Root, y: 0.6f))),
            takeOff: (Gaits.Idle.Lasting(4.4f).Hold(Landed), Rise)),
    };

    /// <summary>
    /// This and the poses below are computed on each use. As static fields placed after Kind they
    /// would still be unset when its initializer reads them.
    /// </summary>
    private static Pose Landed => Pose.Rest.Scale(Flames, 0.01f).Turn(ArmR, x: 18).Turn(ArmL, x: 18);

    private static Pose Hover => Pose.Rest.Move(Root, y: 0.7f).Turn(LegR, x: 22, z: 6).Turn(LegL, x: 6, z: -6);

    private static Pose Paddle => Pose.Rest.Turn(LegR, x: 10).Turn(LegL, x: -10);

    private static Pose Dash => Pose.Rest.Turn(Root, x: 22).Move(Root, z: -0.3f).Turn(Head, x: -18).Scale(Flames, 1, 1.3f, 1);

    private static Pose Aim =>
        Pose.Rest.Turn(Body, x: 10, y: -14).Turn(Head, y: 14).Turn(ArmR, x: -8, y: 12).Move(Root, z: 0.08f);

    private static Pose Recoil =>
        Gaits.Both(Pose.Rest.Turn(ArmR, x: -24).Turn(LegR, x: -35)).Turn(Body, x: -12).Move(Root, z: -0.2f);

    /// <summary>
    /// Starts in Landed, which the waiting clip holds, and ends in Hover, which Aloft holds, so
    /// neither change makes the figure jump.
    /// </summary>
    private static AnimationClip Rise => AnimationClip.Once(0.8f)
        .Key(0, Landed)
        .Key(0.3f, Gaits.Squash(0.2f).Scale(Flames, 1, 0.4f, 1))
        .Key(0.7f, Hover.Move(Root, y: 0.3f).Scale(Flames, 1.2f, 1.7f, 1.2f) + Gaits.Squash(-0.1f))
        .Key(1, Hover);

    /// <summary>
    /// About ten flickers per unit of length, whatever the clip: 1.6 gives 16 and 1.2 gives 12. The
    /// cast keeps the count whole, so a loop's end meets its start; a clip shorter than 0.1 would
    /// get none.
    /// </summary>
    private static AnimationClip Aloft(AnimationClip clip) =>
        clip.Hold(Hover).Wave(Pose.Rest.Scale(Flames, 1, 1.22f, 1), cycles: (int)(clip.Length * 10));

    private static void Sculpt(Rig rig, int tier, Livery paint)
    {
        // The first point is the limb's pivot; the shapes are measured on the whole standing
        // figure, not from that pivot.
        rig.Body(new(0, 0.55f, 0), b => b
            .Lathe(paint.Shell, default, [new(0, 0.44f), new(0.17f, 0.52f), new(0.25f, 0.88f), new(0.08f, 1.02f)], sides: 6)
            .Tube(paint.Dark, new(0, 0.54f, 0), new(0, 0.63f, 0), 0.19f, 0.21f, sides: 6)
            .Mirrored(_ => Pack(b, tier, paint)));
        rig.Head(new(0, 1, 0), crown: new(0, 1.52f, 0.04f), 0.22f, b => Helmet(b, tier, paint));
        rig.Legs(new(0.11f, 0.52f, 0), b => b
            .Tube(paint.Shell, new(0.13f, 0.15f, 0), new(0.1f, 0.54f, 0), 0.08f, 0.1f, sides: 4)
            .Box(paint.Main, new(0.14f, 0.1f, 0.04f), new(0.2f, 0.2f, 0.32f), taper: 0.7f));
        // Both hands are modelled at positive x, so the left can use Blaster as it is. Below tier
        // 3 it gets a plain fist. Shots start from the right arm at every tier, as the muzzle
        // names that bone.
        rig.Arms(new(0.25f, 0.88f, 0), b =>
            b.Tube(paint.Main, new(0.21f, 0.92f, -0.03f), new(0.33f, 0.7f, 0.2f), 0.09f, 0.075f, sides: 4),
            right: b => Blaster(b, tier, paint),
            left: tier == 3 ? b => Blaster(b, tier, paint) : b => b.Sphere(paint.Dark, new(0.33f, 0.69f, 0.21f), 0.11f, 4, 3));
        // A limb of its own, so that poses can scale the flames alone. Its pivot shares the height
        // and depth of the tanks' lower end in Pack; move one and the other must follow, or the
        // flames stretch away from the nozzles.
        rig.Flames(new(0, 0.5f, -0.36f), b =>
            b.Mirrored(_ => b.Flame(new(0.22f, 0.5f, -0.36f), new(0.22f, -0.2f, -0.5f), 0.15f)));
    }

    private static void Helmet(MeshBuilder b, int tier, Livery paint)
    {
        var centre = new Vector3(0, 1.27f, 0.04f);
        b.Sphere(tier == 2 ? paint.Helmet : paint.Main, centre, 0.33f, sides: 8, rings: 5).Visor(paint, centre, 0.32f);
        // A crowned livery goes without the fin, which would stand where the crown sits.
        if (paint.IsCrowned) return;

        var crest = tier switch { 1 => paint.Shell, 2 => paint.Main, _ => paint.Royal };
        // The fin grows with the tier: its peak rises from 0.24 to 0.32, and its rear tip goes
        // from 0.26 back and 0.16 up to 0.38 back and 0.36 up.
        b.Fin(crest, new(0, 1.4f, 0.04f), [new(0.3f, 0.06f), new(0.08f, 0.2f + 0.04f * tier),
            new(-0.2f - 0.06f * tier, 0.06f + 0.1f * tier), new(-0.31f, 0)], 0.1f);
    }

    private static void Pack(MeshBuilder b, int tier, Livery paint)
    {
        var (tank, nose) = paint.IsFierce ? (paint.Main, paint.Shell) : (paint.Accent, paint.Shell);
        // Each profile is drawn around its own origin and only then placed and tilted. The nose
        // begins at the radius and height where the tank ends, 0.13 and 0.76, which closes the
        // seam.
        b.Place(new(0.22f, 0.5f, -0.36f), _ => b
            .Lathe(paint.Dark, default, [new(0.15f, 0), new(0.09f, 0.1f)], sides: 6)
            .Lathe(tank, default, [new(0.09f, 0.08f), new(0.2f, 0.2f), new(0.2f, 0.56f), new(0.13f, 0.76f)], sides: 6)
            .Lathe(nose, default, [new(0.13f, 0.76f), new(0, 0.92f)], sides: 6), turn: new(-4, 0, -8));
        if (tier == 1) return;

        // The wing's tip moves from 0.36 out and 0.24 up at tier 2 to 0.44 and 0.36 at tier 3.
        b.Extrude(tier == 3 ? paint.Royal : paint.Main, new(0.4f, 0.85f, -0.38f),
            [new(0, 0.16f), new(0.2f + 0.08f * tier, 0.12f * tier), new(0.3f, -0.04f), new(0, -0.18f)],
                0.05f, turn: new(0, 12, 0));
        if (tier == 3) b.Extrude(paint.Main, new(0.36f, 0.68f, -0.42f),
            [new(0, 0.1f), new(0.36f, -0.2f), new(0, -0.14f)], 0.05f, new(30, 12, 0));
    }

    private static void Blaster(MeshBuilder b, int tier, Livery paint)
    {
        // The barrel lengthens by 0.07 a tier, to 0.71 at tier 3. The kind's single muzzle point,
        // at 0.7, serves all three.
        var muzzle = new Vector3(0.33f, 0.75f, 0.5f + 0.07f * tier);
        b.Box(paint.Dark, new(0.33f, 0.74f, 0.28f), new(0.15f, 0.19f, 0.34f)).Glowing(_ => b
            .Tube(paint.Accent, new(0.33f, 0.75f, 0.42f), muzzle, 0.06f, 0.11f)
            .Thorn(paint.Glow, muzzle, muzzle + new Vector3(0, 0, 0.07f), 0.11f, sides: 5), 0.6f);
    }
}
