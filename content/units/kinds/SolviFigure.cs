/*
 * Defines the look and motion of CombatUnitType.Solvi, built around a ball-shaped boiler. Kind
 * slows the shared gaits and supplies a two-armed overhead blow. Sculpt attaches the parts to the
 * rig and passes tier and paint on to Boiler, which calls Porthole, and to Fist. Both helpers
 * return early at lower tiers, so where a shape stands in the method helps decide which tiers get
 * it.
 */
using static Tessaran.Content.Bones;
using static Tessaran.Content.FigureShapes;

namespace Tessaran.Content;

/// <summary>A boiler on legs with a tiny head and huge fists. It gains pauldrons and chimneys, then a coat of spikes.</summary>
internal static class SolviFigure
{
    /// <summary>
    /// The extra sway in the walk shares phase 0.25 with the roll already in Gaits.Walk, so the two
    /// add up, 5 + 4 = 9 degrees, instead of pulling apart.
    /// </summary>
    public static FigureKind Kind { get; } = new()
    {
        Type = CombatUnitType.Solvi,
        Height = 1.9f,
        Width = 1.7f,
        Muzzle = (ArmR, new(0.6f, 0.4f, 0.3f)),
        Sculpt = Sculpt,
        Moves = new Moves(
            Gaits.Idle.Lasting(6),
            Gaits.Walk.Lasting(0.8f).Wave(Pose.Rest.Turn(Root, z: 4), phase: 0.25f),
            Gaits.Strike(1.5f, Gaits.Both(Pose.Rest.Turn(ArmR, x: -15)), WindUp, Blow),
            Gaits.Cheer.Lasting(1.5f)),
    };

    /// <summary>
    /// Both adds a pose to its mirror image, so just the arm goes through it; a body tilt in there
    /// would count twice.
    /// </summary>
    private static Pose WindUp =>
        Gaits.Squash(-0.12f).Turn(Body, x: -20).Move(Root, y: 0.15f)
            + Gaits.Both(Pose.Rest.Turn(ArmR, x: -165, z: -14).Move(ArmR, y: 0.15f));

    private static Pose Blow =>
        Gaits.Squash(0.16f).Turn(Body, x: 30).Turn(Head, x: -20).Move(Root, z: 0.3f)
            + Gaits.Both(Pose.Rest.Turn(ArmR, x: -68, z: -26));

    private static void Sculpt(Rig rig, int tier, Livery paint)
    {
        var trim = tier == 3 ? paint.Royal : paint.Accent;
        rig.Body(new(0, 0.5f, 0), b => Boiler(b, tier, paint, trim));
        rig.Head(new(0, 1.5f, 0.2f), crown: new(0, 1.92f, 0.2f), 0.27f, b =>
        {
            var centre = new Vector3(0, 1.67f, 0.22f);
            b.Sphere(paint.IsCrowned ? paint.Accent : paint.Shell, centre, 0.34f, sides: 10, rings: 5)
                .Visor(paint, centre, 0.33f);
            // The crest makes room for a crown. Its outline points are (z, y), and it grows with
            // the tier: the rear point rises from 0.17 to 0.31.
            if (!paint.IsCrowned)
                b.Fin(trim, new(0, 1.86f, 0.2f), [new(0.26f, 0), new(0.14f, 0.14f + 0.05f * tier),
                    new(-0.2f, 0.1f + 0.07f * tier), new(-0.33f, -0.05f)], 0.11f);
        });
        rig.Legs(new(0.3f, 0.5f, 0), b => b
            .Tube(paint.Dark, new(0.32f, 0.15f, 0), new(0.28f, 0.6f, 0), 0.14f, 0.16f)
            .Box(paint.Shell, new(0.33f, 0.12f, 0.06f), new(0.42f, 0.24f, 0.58f), bevel: 0.08f));
        rig.Arms(new(0.62f, 1.25f, 0), b => Fist(b, tier, paint, trim));
    }

    private static void Boiler(MeshBuilder b, int tier, Livery paint, Color trim)
    {
        b.Sphere(paint.Main, new(0, 1, 0), 0.66f, sides: 12, rings: 7)
            .Tube(paint.Shell, new(0, 0.74f, 0), new(0, 0.92f, 0), 0.64f, 0.675f, sides: 12);
        // A positive tilt swings a porthole from the top toward the front, a negative one toward
        // the back: 84 leaves this one nearly level, and -58 has the next look up and back.
        Porthole(b, paint, paint.Shell, tilt: 84, radius: 0.22f);
        Porthole(b, paint, tier == 3 ? trim : paint.Shell, tilt: -58, radius: 0.3f);
        if (tier == 1) return;

        // The mouth's extra -12 degrees match the chimney's lean, 0.04 back for 0.18 up, so the
        // dark disc lies flat on its end.
        b.Mirrored(_ => b
            .Tube(paint.Dark, new(0.33f, 1.35f, -0.25f), new(0.4f, 1.82f, -0.36f), 0.1f, 0.1f, sides: 6)
            .Cylinder(trim, new(0.39f, 1.78f, -0.35f), new(0.42f, 1.96f, -0.39f), 0.13f, 0.17f, sides: 6)
            .Spot(paint.Dark, new(0.42f, 1.97f, -0.392f), 0.22f, 0.22f, Upward + new Vector3(-12, 0, 0), sides: 6));
        if (tier < 3) return;

        foreach (var yaw in (float[])[130, 180, 230])
            b.Place(default, _ => b.Thorn(trim, new(0, 0.9f, 0.6f), new(0, 0.92f, 0.95f), 0.15f, sides: 5), new(0, yaw, 0));
    }

    /// <summary>
    /// Heights are distances from the boiler's centre, whose position is repeated here. The rim
    /// starts at 0.54, inside the 0.66 ball, and ends at 0.7, outside it, so its open edge stays
    /// buried.
    /// </summary>
    private static void Porthole(MeshBuilder b, Livery paint, Color rim, float tilt, float radius) => b.Place(new(0, 1, 0), _ => b
        .Lathe(rim, default, [new(radius * 1.15f, 0.54f), new(radius, 0.7f), new(radius * 0.68f, 0.7f)])
        .Glowing(_ => b.Thorn(paint.Glow, new(0, 0.69f, 0), new(0, 0.74f, 0), radius * 0.7f, sides: 8)), new(tilt, 0, 0));

    private static void Fist(MeshBuilder b, int tier, Livery paint, Color trim)
    {
        var glove = paint.IsFierce || tier < 3 ? paint.Shell : trim;
        b.Tube(paint.Dark, new(0.62f, 1.28f, 0), new(0.84f, 0.75f, 0.14f), 0.14f, 0.14f)
            .Place(new(0.85f, 0.52f, 0.2f), _ =>
            {
                b.Box(glove, default, new(0.52f, 0.56f, 0.6f), bevel: 0.13f, turn: new(180, 0, 0))
                    .Box(glove, new(0, 0.33f, 0), new(0.52f, 0.1f, 0.6f), taper: 0.7f)
                    .Cylinder(paint.Main, new(0, 0.3f, 0), new(0, 0.48f, 0), 0.19f, 0.22f, sides: 6)
                    .Box(glove, new(-0.24f, -0.02f, 0.2f), new(0.18f, 0.24f, 0.24f));
                foreach (var x in (float[])[-0.08f, 0.08f]) b.Stripe(paint.Dark, new(x, -0.04f, 0.305f), 0.03f, 0.24f);
                if (tier == 3) b.Thorn(paint.Shell, new(0.24f, 0, 0), new(0.46f, 0, 0), 0.14f, sides: 5);
            }, turn: new(-14, 0, 4));
        if (tier == 1)
        {
            b.Sphere(trim, new(0.66f, 1.26f, 0), 0.23f, sides: 7, rings: 4);
            return;
        }

        // The collar's axis runs 0.04 out for 0.085 up, about 25 degrees, to follow the dome's 26
        // degree tilt; turn one and the other must follow.
        b.Dome(tier == 2 ? paint.Accent : paint.Shell, new(0.68f, 1.22f, 0), new(0.37f, 0.34f, 0.37f),
            rings: 3, turn: new(0, 0, -26))
            .Cylinder(tier == 2 ? paint.Dark : trim, new(0.65f, 1.16f, 0), new(0.69f, 1.245f, 0), 0.41f);
        if (tier == 3) b.Thorn(trim, new(0.78f, 1.46f, 0), new(0.98f, 1.92f, 0), 0.16f, sides: 5);
    }
}
