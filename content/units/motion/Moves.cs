namespace Tessaran.Content;

/// <summary>One kind's clips, and the controllers that the battle drives them by.</summary>
internal sealed class Moves
{
    /// <summary>The share of every attack clip at which the blow lands or the shot leaves.</summary>
    public const float Release = 0.5f;

    private const float BossAttackSeconds = 1.6f;
    private const float BossPace = 0.65f;
    private const string Offset = "IdleOffset";

    private static readonly When Moving = When.Above("Movement", 0.1f), Standing = When.Below("Movement", 0.1f);
    private static readonly When Attacking = When.On("Attack"), NotAttacking = When.Off("Attack");

    /// <param name="takeOff">For a kind that waits on the ground, and does all else in the air.</param>
    public Moves(
        AnimationClip idle, AnimationClip walk, AnimationClip attack, AnimationClip cheer,
        (AnimationClip Grounded, AnimationClip Rise)? takeOff = null)
    {
        Attack = attack.Event<AnimatorToEntityBridge>(Release, bridge => bridge.AttackSignal());
        Soldier = Machine(idle, walk, Attack, cheer, takeOff, pace: 1);

        var areaAttack = Attack.Lasting(BossAttackSeconds).Event<AOEParticlePlay>(Release, effect => effect.Play());

        // Only the first round of a boss's cheer shakes the screen, as it goes on for as long as the player looks.
        var stomp = cheer.Event<AnimatorToEntityBridge>(0.99f, bridge => bridge.WinScreenShake());
        Boss = Machine(idle, walk, areaAttack, stomp, takeOff, BossPace)
            .State("Enter", Gaits.BossEntrance).State("Gloat", cheer, BossPace)
            .Go("Win", "Gloat", fade: 0)
            .FromAny("Enter", When.Triggered("DoEnter"))
            .Go("Enter", "Idle");
    }

    public AnimationClip Attack { get; }

    public AnimatorController Soldier { get; }

    public AnimatorController Boss { get; }

    private static AnimatorController Machine(
        AnimationClip idle, AnimationClip walk, AnimationClip attack, AnimationClip cheer,
        (AnimationClip Grounded, AnimationClip Rise)? takeOff, float pace)
    {
        var machine = new AnimatorController();
        if (takeOff is var (grounded, rise)) machine = machine.State("Grounded", grounded, pace, Offset).State("Rise", rise);

        machine = machine
            .State("Idle", idle, pace, Offset).State("Walk", walk, pace, Offset).State("Attack", attack)
            .State("Win", cheer, pace, Offset)
            .Go(["Idle", "Walk"], "Attack", Attacking, fade: 0.1f)
            .Go("Idle", "Walk", Moving)
            .Go("Walk", "Idle", Standing)

            // In melee the flag drops for single frames; a swing that did not play out would never land.
            .Go("Attack", "Idle", NotAttacking, exitTime: 1)
            .FromAny("Win", When.Triggered("Win"))
            .FromAny("Win", When.Triggered("DoWin"));

        // A unit that joins in mid-battle is never told to rise.
        return takeOff is null
            ? machine
            : machine.Go("Grounded", "Rise", When.On("Rise")).Go("Grounded", "Rise", Moving).Go("Grounded", "Rise", Attacking)
                .Go("Rise", "Idle");
    }
}
