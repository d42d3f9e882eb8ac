/*
 * Defines the look and motion of CombatUnitType.Vornix. Kind lays a guard stance over the shared
 * idle and walk, starts the strike from that same stance, and wags the tail in all four clips.
 * Sculpt hangs the parts on the rig, with Skull and Face building the head and Blade arming the
 * right hand, or both at tier 3. The cape belongs to the tail bone, so whatever moves the tail
 * swings it too.
 */
using static Tessaran.Content.Bones;

namespace Tessaran.Content;

/// <summary>A horned alien with a blade of light. It gains antlers and pauldrons, then a cape and a second blade.</summary>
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

    private static Pose Guard => Gaits.Both(Pose.Rest.Turn(ArmR, x: -10, y: 8));

    /// <summary>
    /// The body twists to 50 degrees here and to -48 in Blow, a swing of 98 within 0.12 of the
    /// clip. The head turns the other way in both poses, against the twist.
    /// </summary>
    private static Pose WindUp => Gaits.Squash(-0.08f).Move(Root, y: 0.3f, z: -0.1f).Turn(Body, x: -14, y: 50).Turn(Head, y: -42)
        .Turn(ArmR, x: -110, z: 35).Turn(ArmL, x: -50).Turn(LegL, x: -45).Turn(LegR, x: 20);

    private static Pose Blow => Gaits.Squash(0.12f).Move(Root, z: 0.45f).Turn(Body, x: 26, y: -48).Turn(Head, x: -16, y: 38)
        .Turn(ArmR, x: 5, z: 25).Turn(ArmL, x: 30, z: -35).Turn(LegL, x: -35).Turn(LegR, x: 40);

    /// <summary>
    /// Wags are whole cycles, so the tail ends a loop where it began it.
    /// </summary>
    private static AnimationClip Wagging(AnimationClip clip, int wags) => clip.Wave(Pose.Rest.Turn(Tail, y: 20), wags);

    private static void Sculpt(Rig rig, int tier, Livery paint)
    {
        // Fierce paint swaps the armour from main to shell colour, and the cape below makes the
        // opposite choice, so the two keep apart.
        var armour = paint.IsFierce ? paint.Shell : paint.Main;
        // Profile heights count from the ground, as the lathe stands at the origin. The belt's
        // 0.24 radius clears the waist, which is about 0.22 wide at the belt's ends.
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
            if (tier > 1) b.Dome(tier == 3 ? paint.Royal : paint.Shell, new(0.38f, 0.84f, 0), new(0.22f, 0.19f, 0.22f),
                sides: 5, turn: new(0, 0, -28));
        }, right: b => Blade(b, tier, paint), left: tier == 3 ? b => Blade(b, tier, paint) : null);
        rig.Tail(new(0, 0.6f, -0.15f), b =>
        {
            // The spike starts at z -0.53, before the tube ends at -0.58, so the overlap hides the
            // open ends of both.
            b.Tube(paint.Skin, new(0, 0.5f, -0.12f), new(0, 0.28f, -0.58f), 0.14f, 0.09f)
                .Thorn(paint.Skin, new(0, 0.26f, -0.53f), new(0, 0.55f, -0.92f), 0.1f, sides: 5);
            if (tier == 3)
                b.Extrude(paint.IsFierce ? paint.Main : paint.Shell, new(0, 0.98f, -0.22f),
                    [new(0.24f, 0), new(0.48f, -0.78f), new(0, -0.6f), new(-0.48f, -0.78f), new(-0.24f, 0)],
                        0.04f, turn: new(26, 0, 0));
        });
    }

    private static void Skull(MeshBuilder b, int tier, Livery paint, Color armour)
    {
        // Horns grow from 0.43 tall and 0.29 wide at tier 1 to 0.69 and 0.35 at tier 3. The
        // outline below is built from these two, so its points scale along.
        var (tall, wide) = (0.3f + 0.13f * tier, 0.26f + 0.03f * tier);
        var horn = tier == 3 ? paint.Royal : Palette.Cream;
        b.Ellipsoid(paint.Skin, new(0, 1.25f, 0.03f), new(0.4f, 0.33f, 0.35f), sides: 8, rings: 5)
            .Mirrored(_ => b.Extrude(horn, new(0.26f, 1.3f, 0),
                [new(0, -0.06f), new(wide * 0.8f, 0.03f), new(wide + 0.05f, tall * 0.5f), new(wide * 0.7f, tall),
                    new(wide * 0.55f, tall * 0.48f), new(-0.06f, 0.19f)], 0.13f))
            .Place(new(0, 1.25f, 0.03f), _ => Face(b, paint), turn: new(-10, 0, 0));
        if (tier == 2) b.Mirrored(_ => b.Thorn(horn, new(0.5f, 1.4f, 0), new(0.8f, 1.58f, 0), 0.09f));

        // A row of spines from the top of the head down the back. Under a crown the ones at -5 and
        // -45 would poke through, so two lower ones replace the row.
        foreach (var tilt in paint.IsCrowned ? (float[])[-65, -100] : [-5, -45, -85])
            b.Place(new(0, 1.25f, 0), _ =>
                b.Thorn(armour, new(0, 0.26f, 0), new(0, 0.47f + 0.04f * tier, -0.04f), 0.13f), new(tilt, 0, 0));
    }

    /// <summary>One big eye over a grin with two fangs.</summary>
    private static void Face(MeshBuilder b, Livery paint)
    {
        // Eye, pupil and glint lie 0.01 apart in depth so that each covers the last. The fangs are
        // three-sided spots with corners at 60, 180 and 300 degrees from the top, so they point
        // down.
        b.Glowing(_ => b
                .Plate(paint.IsFierce ? Palette.Cream : Color.White, new(0, 0.05f, 0.35f), 0.37f, 0.33f, depth: 0.14f)
                .Spot(paint.Dark, new(0, 0.05f, 0.36f), paint.IsFierce ? 0.1f : 0.2f, 0.22f)
                .Spot(Color.White, new(0.04f, 0.1f, 0.37f), 0.07f, 0.07f, sides: 4), 0.8f)
            .Place(new(0, -0.19f, 0.3f), _ => b
                .Smile(paint.Dark, new(0, 0.05f, 0), 0.36f, 0.13f)
                .Mirrored(_ => b.Spot(Color.White, new(0.08f, 0.03f, 0.01f), 0.08f, 0.09f, sides: 3)), turn: new(26, 0, 0));
        // The brow sits in front of the glint, at 0.375 against 0.37. Its inner end is the lower
        // one, and the mirrored pair meets in the middle as a frown.
        if (paint.IsFierce) b.Mirrored(_ => b.Stripe(paint.Dark, new(0.1f, 0.19f, 0.375f), 0.27f, 0.11f, new(0, 0, 22)));
    }

    /// <summary>
    /// Starts from the hand's position in Sculpt, so move both together. Length runs from 1.0 at
    /// tier 1 to 1.2 at tier 3. The inner Place flattens the four-sided lathe to half its depth
    /// without touching the crossguard.
    /// </summary>
    private static void Blade(MeshBuilder b, int tier, Livery paint) => b.Place(new(0.47f, 0.53f, 0.1f), _ => b
        .Box(paint.Dark, new(0, 0.13f, 0), new(0.3f, 0.07f, 0.12f))
        .Glowing(_ => b.Place(default, _ => b.Lathe(paint.Glow.Lighter(0.25f), default,
            [new(0.09f, 0.15f), new(0.17f, 0.62f + 0.08f * tier), new(0, 0.9f + 0.1f * tier)], sides: 4),
                scale: new(1, 1, 0.5f))),
        turn: new(42, 26, 0));
}
