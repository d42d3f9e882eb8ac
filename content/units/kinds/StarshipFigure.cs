/*
 * Defines the look and motion of CombatUnitType.Starship, which flies on clips mostly its own and
 * borrows just the timing of Gaits.Strike. Kind passes its four clips through Burning, which makes
 * the flames flicker. Sculpt places the parts at Keel height, while Hull, Wing and Rocket model
 * theirs around a local origin. Engines and their flames are built in separate methods, on
 * separate bones, and have to be kept in line by hand.
 */
using static Tessaran.Content.Bones;

namespace Tessaran.Content;

/// <summary>
/// A chubby gunship whose pilot looks out of the top. It gains engines and twin fins, then a second pair of wings
/// with rockets of their own.
/// </summary>
internal static class StarshipFigure
{
    /// <summary>
    /// Height of the hull's axis above the ground. The muzzle and the parts in Sculpt are measured
    /// from it, so changing it lifts the whole ship.
    /// </summary>
    private const float Keel = 0.7f;

    public static FigureKind Kind { get; } = new()
    {
        Type = CombatUnitType.Starship,
        Height = 1.5f,
        Width = 1.7f,
        Muzzle = (Body, new(0, Keel + 0.2f, 0.7f)),
        Sculpt = Sculpt,
        Moves = new Moves(
            Burning(AnimationClip.Loop(3).Wave(Bob, cycles: 2).Wave(Bank).Wave(Pose.Rest.Turn(Head, y: 45), phase: 0.3f)),
            Burning(AnimationClip.Loop(1.6f).Hold(Pose.Rest.Turn(Body, x: 9).Scale(Flames, 1, 1, 1.7f)).Wave(Bob * 0.6f, 2)
                .Wave(Bank * 1.8f)),
            Burning(Gaits.Strike(1.6f, Pose.Rest, RearUp, Recoil)),
            Burning(AnimationClip.Loop(1.5f).Key(0, Pose.Rest).Key(0.8f, Roll, Ease.InOutSine).Key(1, Roll)
                .Bounce(Pose.Rest.Move(Root, y: 0.8f)))),
    };

    private static Pose Bob => Pose.Rest.Move(Root, y: 0.1f);

    private static Pose Bank => Pose.Rest.Turn(Body, y: -3, z: 8).Move(Root, x: -0.06f);

    /// <summary>
    /// A full turn looks the same as none, so the cheer can reach it at 0.8 of the clip, hold it to
    /// the end and start over without unwinding.
    /// </summary>
    private static Pose Roll => Pose.Rest.Turn(Body, z: 360);

    private static Pose RearUp => Pose.Rest.Turn(Body, x: -20).Move(Root, y: 0.22f, z: 0.1f).Turn(Head, x: 14);

    /// <summary>
    /// Fills the blow slot of Strike, yet throws the ship back: the root goes from z 0.1 in RearUp
    /// to -0.4 at the moment of release.
    /// </summary>
    private static Pose Recoil =>
        Gaits.Both(Pose.Rest.Turn(WingR, z: 16)).Turn(Body, x: -30).Move(Root, z: -0.4f).Scale(Body, 1.1f, 1.1f, 0.85f)
            .Turn(Head, x: 24);

    /// <summary>
    /// Flickers about ten times a second: 30 cycles for the 3 second idle, 16 for the 1.6 second
    /// attack. The cast keeps the count whole so that the loop closes, and the clip needs its final
    /// length before it comes here.
    /// </summary>
    private static AnimationClip Burning(AnimationClip clip) =>
        clip.Wave(Pose.Rest.Scale(Flames, 1, 1, 1.25f), cycles: (int)(clip.Length * 10));

    private static void Sculpt(Rig rig, int tier, Livery paint)
    {
        var trim = tier == 3 ? paint.Royal : paint.Accent;
        rig.Body(new(0, Keel, 0), b => b.Place(new(0, Keel, 0), _ => Hull(b, tier, paint, trim)));
        rig.Head(new(0, Keel + 0.28f, 0.12f), crown: new(0, Keel + 0.75f, 0.12f), 0.21f, b =>
            b.Place(new(0, Keel + 0.53f, 0.12f), _ => b
                .Sphere(paint.IsFierce ? paint.Accent : paint.Glow.Lighter(0.2f), default, 0.28f, sides: 10, rings: 5)
                .Visor(paint, default, 0.27f)));
        rig.Wings(new(0.32f, Keel, 0), b => b.Place(new(0.3f, Keel - 0.08f, 0), _ => Wing(b, tier, paint, trim)));
        rig.Flames(new(0, Keel, -0.8f), b =>
        {
            b.Flame(new(0, Keel, -0.8f), new(0, Keel, -1.3f), 0.19f);
            // These nozzles meet the engines in Wing: 0.3 + 0.18 = 0.48 across, -0.08 + 0.12 =
            // 0.04 above Keel, and z -0.68. Move one and the other must follow.
            if (tier > 1) b.Mirrored(_ => b.Flame(new(0.48f, Keel + 0.04f, -0.68f), new(0.48f, Keel + 0.04f, -1.08f), 0.13f));
        });
    }

    private static void Hull(MeshBuilder b, int tier, Livery paint, Color trim)
    {
        // The hull is turned on an upright axis, then tipped 90 degrees so that +y becomes the
        // nose at +z; the 0.85 scale flattens it from top to bottom. Neighbouring profiles repeat
        // their shared point, such as (0.38, 0.45), to leave no seam.
        b.Place(default, _ => b
                .Lathe(paint.Dark, default, [new(0, -0.76f), new(0.24f, -0.82f), new(0.18f, -0.64f)], sides: 10)
                .Lathe(paint.Shell, default,
                    [new(0.18f, -0.68f), new(0.34f, -0.4f), new(0.43f, 0.05f), new(0.38f, 0.45f)], sides: 10)
                .Lathe(paint.Main, default, [new(0.38f, 0.45f), new(0.29f, 0.7f), new(0.15f, 0.86f)], sides: 10)
                .Glowing(_ => b.Thorn(paint.Glow, new(0, 0.86f, 0), new(0, 0.93f, 0), 0.15f, sides: 10)),
                    new(90, 0, 0), new(1, 1, 0.85f))
            .Lathe(paint.Main, new(0, 0.2f, 0.12f), [new(0.37f, 0), new(0.33f, 0.17f), new(0.2f, 0.17f)]);

        Vector2[] fin = [new(0.22f, 0), new(-0.1f, 0.48f), new(-0.32f, 0.52f), new(-0.22f, 0)];
        if (tier == 1) b.Fin(paint.Main, new(0, 0.14f, -0.45f), fin, 0.09f);
        else b.Mirrored(_ => b.Fin(tier == 3 ? trim : paint.Main, new(0.14f, 0.14f, -0.45f), fin, 0.08f, lean: 24));
        if (tier == 3) b.Mirrored(_ => b.Prism(trim, new(0.25f, -0.03f, 0.55f),
            [new(0, 0.16f), new(0.42f, -0.06f), new(0.42f, -0.2f), new(0, -0.16f)], 0.06f));
    }

    private static void Wing(MeshBuilder b, int tier, Livery paint, Color trim)
    {
        b.Prism(paint.Main, default, [new(0, 0.36f), new(0.62f, -0.02f), new(0.62f, -0.38f), new(0, -0.36f)], 0.1f)
            .Patch(paint.Shell, new(0.42f, 0.105f, -0.14f), new(0.1f, 0.44f));
        Rocket(b, paint, trim, new(0.66f, 0.05f, -0.1f), 0.11f + 0.01f * tier);
        if (tier == 1) return;

        // Profile heights run forward from the first point, and the second gives the direction.
        // The body is 0.78 long and so passes it by 0.1.
        b.Along(new(0.18f, 0.12f, -0.68f), new(0.18f, 0.12f, 0), _ => b
            .Lathe(paint.Dark, default, [new(0, 0.03f), new(0.15f, 0), new(0.18f, 0.16f)])
            .Lathe(trim, default, [new(0.18f, 0.16f), new(0.19f, 0.55f), new(0.1f, 0.75f), new(0, 0.78f)]));
        if (tier < 3) return;

        // Turned up by 38 degrees, the 0.52 span ends near (0.59, 0.52), which is where the rocket
        // below is hung.
        b.Place(new(0.18f, 0.2f, -0.15f), _ => b
            .Prism(paint.Shell, default,
                [new(0, 0.2f), new(0.52f, -0.05f), new(0.52f, -0.3f), new(0, -0.24f)], 0.07f), new(0, 0, 38));
        Rocket(b, paint, trim, new(0.6f, 0.55f, -0.22f), 0.11f);
    }

    private static void Rocket(MeshBuilder b, Livery paint, Color nose, Vector3 middle, float radius) => b.Place(middle, _ => b
        .Lathe(paint.Shell, default, [new(0, -0.36f), new(radius, -0.28f), new(radius, 0.2f)], sides: 6)
        .Lathe(nose, default, [new(radius, 0.2f), new(radius * 0.7f, 0.36f), new(0, 0.48f)], sides: 6), new(90, 0, 0));
}
