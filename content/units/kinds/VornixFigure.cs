using static Tessaran.Content.Bones;

namespace Tessaran.Content;

/// <summary>A horned, tailed alien with a blade of light. It dons a helm and pauldrons, then a cape and a second blade.</summary>
internal static class VornixFigure
{
    public static FigureKind Kind { get; } = new()
    {
        Type = CombatUnitType.Vornix,
        SquadSizes = [1, 2, 3, 2, 2, 3, 2, 3, 3],
        Height = 1.7f,
        Width = 1,
        Muzzle = (ArmR, new(0.5f, 0.7f, 0.6f)),
        Sculpt = Sculpt,
        Moves = new Moves(
            Wagging(Gaits.Idle.Lasting(4).Hold(Guard), wags: 3),
            Wagging(Gaits.Walk.Hold(Guard.Turn(Body, x: 8).Turn(Tail, x: 22)), wags: 1),
            Wagging(Gaits.Strike(1, Guard, WindUp, Blow), wags: 1),
            Wagging(Gaits.Cheer, wags: 4)),
    };

    private static Pose Guard => Gaits.Both(Pose.Rest.Turn(ArmR, x: -18, y: 14));

    private static Pose WindUp => Gaits.Squash(-0.08f).Move(Root, y: 0.3f, z: -0.1f).Turn(Body, x: -14, y: 50).Turn(Head, y: -42)
        .Turn(ArmR, x: -110, z: 35).Turn(ArmL, x: -50).Turn(LegL, x: -45).Turn(LegR, x: 20);

    private static Pose Blow => Gaits.Squash(0.12f).Move(Root, z: 0.45f).Turn(Body, x: 26, y: -48).Turn(Head, x: -16, y: 38)
        .Turn(ArmR, x: -8, z: 25).Turn(ArmL, x: 30, z: -35).Turn(LegL, x: -35).Turn(LegR, x: 40);

    private static AnimationClip Wagging(AnimationClip clip, int wags) => clip.Wave(Pose.Rest.Turn(Tail, y: 20), wags);

    private static void Sculpt(Rig rig, int tier, Livery paint)
    {
        var armour = paint.IsFierce ? paint.Shell : paint.Main;
        rig.Body(new(0, 0.5f, 0), b => b
            .Lathe(armour, default, [new(0.27f, 0.36f), new(0.2f, 0.58f), new(0.33f, 0.88f), new(0.08f, 1.02f)], sides: 6)
            .Tube(tier == 3 ? paint.Royal : paint.Accent, new(0, 0.52f, 0), new(0, 0.63f, 0), 0.24f, 0.24f, sides: 6));
        rig.Head(new(0, 0.98f, 0), crown: new(0, 1.52f, 0.02f), 0.22f, b => Skull(b, tier, paint, armour));
        rig.Legs(new(0.14f, 0.45f, 0), b => b
            .Tube(paint.Skin, new(0.2f, 0.08f, -0.04f), new(0.13f, 0.48f, 0), 0.08f, 0.12f, sides: 4)
            .Box(paint.Dark, new(0.2f, 0.07f, 0.05f), new(0.24f, 0.14f, 0.4f), taper: 0.6f));
        rig.Arms(new(0.31f, 0.86f, 0), b =>
        {
            b.Tube(paint.Skin, new(0.28f, 0.9f, 0), new(0.46f, 0.56f, 0.08f), 0.09f, 0.075f, sides: 4)
                .Sphere(paint.Skin, new(0.47f, 0.53f, 0.1f), 0.12f, sides: 4, rings: 3);
            if (tier > 1) b.Dome(tier == 3 ? paint.Royal : paint.Shell, new(0.38f, 0.84f, 0), new(0.22f, 0.19f, 0.22f), sides: 5, turn: new(0, 0, -28));
        }, right: b => Blade(b, tier, paint), left: tier == 3 ? b => Blade(b, tier, paint) : null);
        rig.Tail(new(0, 0.6f, -0.15f), b =>
        {
            b.Tube(paint.Skin, new(0, 0.5f, -0.12f), new(0, 0.28f, -0.58f), 0.14f, 0.09f)
                .Thorn(paint.Skin, new(0, 0.26f, -0.53f), new(0, 0.55f, -0.92f), 0.1f, sides: 5);
            if (tier == 3)
                b.Extrude(paint.Main, new(0, 0.98f, -0.22f),
                    [new(0.24f, 0), new(0.48f, -0.78f), new(0, -0.6f), new(-0.48f, -0.78f), new(-0.24f, 0)], 0.04f, turn: new(26, 0, 0));
        });
    }

    private static void Skull(MeshBuilder b, int tier, Livery paint, Color armour)
    {
        var horn = tier == 3 ? paint.Royal : Color.Hex(0xFFF4DA);
        var (elbow, tip) = (new Vector3(0.5f + 0.02f * tier, 1.5f, 0), new Vector3(0.46f, 1.72f + 0.1f * tier, 0.06f));
        b.Place(new(0, 0, 0.03f), _ => b.Lathe(paint.Skin, default,
                [new(0, 0.92f), new(0.27f, 1.02f), new(0.41f, 1.26f), new(0.3f, 1.48f), new(0, 1.57f)]), scale: new(1, 1, 0.9f))
            .Mirrored(_ => b
                .Tube(horn, new(0.24f, 1.36f, 0), elbow + new Vector3(0.03f, 0.04f, 0), 0.14f, 0.1f)
                .Thorn(horn, elbow - new Vector3(0.01f, 0.03f, 0), tip, 0.105f, sides: 5))
            .Dome(Color.White, new(0, 1.26f, 0.3f), new(0.21f, 0.13f, 0.19f), turn: new(90, 0, 0))
            .Spot(paint.Dark, new(0, 1.26f, 0.435f), paint.IsFierce ? 0.09f : 0.17f, 0.19f)
            .Spot(paint.Dark, new(0, 1.035f, 0.3f), 0.2f, 0.07f, new(32, 0, 0), sides: 6);
        if (paint.IsFierce) b.Mirrored(_ => b.Stripe(paint.Dark, new(0.1f, 1.41f, 0.43f), 0.25f, 0.09f, new(-15, 0, 22)));
        if (tier > 1) b.Dome(armour, new(0, 1.33f, -0.02f), new(0.42f, 0.31f, 0.39f), turn: new(-24, 0, 0));

        var spine = tier == 1 ? armour : paint.Shell;
        foreach (var tilt in (float[])[-10, -50, -90])
            b.Place(new(0, 1.27f, 0), _ => b.Thorn(spine, new(0, 0.26f, 0), new(0, 0.5f + 0.03f * tier, -0.04f), 0.13f), new(tilt, 0, 0));
    }

    private static void Blade(MeshBuilder b, int tier, Livery paint) => b.Place(new(0.47f, 0.53f, 0.1f), _ => b
        .Box(paint.Dark, new(0, 0.13f, 0), new(0.3f, 0.07f, 0.12f))
        .Glowing(_ => b.Place(default, _ => b.Lathe(paint.Glow.Lighter(0.25f), default,
            [new(0.09f, 0.15f), new(0.17f, 0.62f + 0.08f * tier), new(0, 0.9f + 0.1f * tier)], sides: 4), scale: new(1, 1, 0.5f))),
        turn: new(58, 16, 0));
}
