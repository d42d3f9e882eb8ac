/*
 * Supplies the movement step that the base class runs before attacks and the end of the round.
 * Signals are applied in a fixed order, and a later one overwrites the movement value of an
 * earlier one in the same frame. IdleState and MoveState replace each other, so a repeated idle or
 * move signal is filtered out.
 */
namespace Modules.Tessaran.Combat.Systems;

/// <summary>Turns the battle's signals into the parameters of each unit's animator. A unit either walks or stands.</summary>
public sealed class AnimationControllerSystem : UnitAnimationSystem
{
    private readonly Filter<JetpackTag> _riseUnits = null!;
    private readonly Filter<CombatStargedSignal> _combatStarted = null!;
    private readonly Filter<CombatUnit, EnemyTag, ActiveTag>.Without<DestroyTag> _enemyUnitsIncombat = null!;
    private readonly Filter<IdleSignal>.Without<IdleState> _idleUnits = null!;
    private readonly Filter<MoveSignal>.Without<MoveState> _movingUnits = null!;
    private readonly Filter<TargetDefeatedSignal> _targetDefeated = null!;

    protected override void AnimateMovement()
    {
        if (_enterGameplay.Any)
            foreach (var flyer in _riseUnits) flyer.ModelAnimator?.SetBool(_riseHash, true);

        foreach (var battleStep in _battleEnter)
        {
            // Takes the step out of the filter, so the army is set walking once per battle step
            // and not on every frame.
            battleStep.Add<AnimatorsInitializedTag>();
            SetMovement(_allyUnits, 1);
        }

        if (_combatStarted.Any) SetMovement(_enemyUnitsIncombat, 1);

        foreach (var unit in _idleUnits) Stand(unit);
        foreach (var unit in _movingUnits) Walk(unit);
        // Runs after the idle signals, so a unit that has both signals in one frame ends up
        // walking.
        foreach (var unit in _targetDefeated) Walk(unit);

        if (_combatEnded.Any) SetMovement(_allyUnits, 1);
    }

    protected override void Cheer(Entity ally)
    {
        base.Cheer(ally);
        // Without MoveState, the next MoveSignal passes its filter again and can set the ally
        // walking.
        ally.Set(new IdleState()).Remove<MoveState>();
    }

    private void Stand(Entity unit)
    {
        SetMovement(unit, 0);
        unit.Set(new IdleState()).Remove<MoveState>();
    }

    private void Walk(Entity unit)
    {
        SetMovement(unit, 1);
        unit.Set(new MoveState()).Remove<IdleState>();
    }
}
