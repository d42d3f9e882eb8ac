using static Tessaran.Content.Bones;

namespace Tessaran.Content;

/// <summary>The clips that kinds share. Each kind sets their pace and adds a stance and quirks of its own.</summary>
internal static class Gaits
{
    private const float Thud = 0.55f;

    /// <summary>Breathes and looks about, chin up so that the face shows from above.</summary>
    public static AnimationClip Idle { get; } = AnimationClip.Loop(4.8f)
        .Key(0, Pose.Rest).Key(0.2f, Pose.Rest)
        .Key(0.27f, Glance).Key(0.42f, Glance)
        .Key(0.5f, Pose.Rest).Key(0.7f, Pose.Rest)
        .Key(0.77f, Glance.Mirrored * 0.7f).Key(0.9f, Glance.Mirrored * 0.7f)
        .Hold(Pose.Rest.Turn(Head, x: -12))
        .Wave(Squash(0.035f), cycles: 4)
        .Wave(Both(Pose.Rest.Turn(ArmR, z: 5)).Turn(Head, x: 2), cycles: 4, phase: -0.15f)
        .Wave(Pose.Rest.Turn(Body, z: 2.5f), cycles: 2);

    public static AnimationClip Walk { get; } = AnimationClip.Loop(0.5f)
        .Hold(Pose.Rest.Turn(Body, x: 9).Turn(Head, x: -18))
        .Wave(Pose.Rest.Turn(LegR, x: 42).Turn(LegL, x: -42).Turn(ArmR, x: -30).Turn(ArmL, x: 30).Turn(Body, y: -9)
            .Turn(Head, y: 7))
        .Wave(Pose.Rest.Turn(Root, z: 5), phase: 0.25f)
        .Bounce(Pose.Rest.Move(Root, y: 0.12f), hops: 2);

    /// <summary>Two jumps for joy, arms up.</summary>
    public static AnimationClip Cheer { get; } = AnimationClip.Loop(1.2f)
        .Key(0, Crouch).Key(0.25f, Leap.Turn(Root, y: 25, z: 8)).Key(0.5f, Crouch).Key(0.75f, Leap.Turn(Root, y: -25, z: -8))
        .Bounce(Pose.Rest.Move(Root, y: 0.55f), hops: 2);

    /// <summary>Leaps, comes down with a thud and roars.</summary>
    public static AnimationClip BossEntrance { get; } = AnimationClip.Once(1.8f)
        .Key(0, Pose.Rest)
        .Key(0.14f, Crouch)
        .Key(0.38f, Leap.Move(Root, y: 1.1f), Ease.OutQuad)
        .Key(Thud - 0.02f, Leap, Ease.InQuad)
        .Key(Thud + 0.03f, Crouch * 1.5f, Ease.OutQuad)
        .Key(0.75f, Roar).Key(0.82f, Roar.Turn(Head, y: 18)).Key(0.89f, Roar.Turn(Head, y: -18))
        .Key(1, Pose.Rest)
        .Event<AnimatorToEntityBridge>(Thud, bridge => bridge.EnterScreenShake())
        .Event<AOEParticlePlay>(Thud, effect => effect.Play());

    private static Pose Glance => Pose.Rest.Turn(Head, y: 26).Turn(Body, y: 8);

    private static Pose Crouch => Squash(0.16f).Turn(Body, x: 10) + Both(Pose.Rest.Turn(ArmR, x: -15, y: 45, z: 15));

    private static Pose Leap =>
        Squash(-0.1f).Turn(Head, x: -16) + Both(Pose.Rest.Turn(ArmR, x: -125, y: 70).Move(ArmR, x: 0.08f).Turn(LegR, z: 20));

    private static Pose Roar => Pose.Rest.Turn(Body, x: -14).Turn(Head, x: -16) + Both(Pose.Rest.Turn(ArmR, x: -65, y: 65));

    /// <summary>A pose of the right side, on both sides.</summary>
    public static Pose Both(Pose right) => right + right.Mirrored;

    /// <summary>Flatter and wider by a share; stretched if that is negative.</summary>
    public static Pose Squash(float share) => Pose.Rest.Scale(Root, 1 + share / 2, 1 - share, 1 + share / 2);

    /// <summary>Winds up slowly, snaps into the blow at the moment of release, lingers, and recovers.</summary>
    public static AnimationClip Strike(float seconds, Pose ready, Pose windUp, Pose blow) => AnimationClip.Loop(seconds)
        .Key(0, ready)
        .Key(Moves.Release - 0.12f, windUp)
        .Key(Moves.Release, blow, Ease.InQuad)
        .Key(Moves.Release + 0.14f, blow * 0.9f + ready * 0.1f);
}
