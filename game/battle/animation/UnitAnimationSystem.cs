/*
 * Runs one frame of unit animation in a fixed order: the subclass's movement, then attacks, then
 * the reaction to a won or lost round. Subclasses fill in AnimateMovement and may extend Cheer,
 * and they share the filters and the SetMovement helpers kept here. A unit without a model
 * animator is passed over.
 */
namespace Modules.Tessaran.Combat.Systems;

/// <summary>What both ways of animating units share: the animators' parameters, the attacks and the end of the round.</summary>
public abstract class UnitAnimationSystem : IRunSystem
{
    private protected readonly int _riseHash = Animator.IdOf("Rise");
    private protected readonly Filter<BattleStepStartedSignal> _enterGameplay = null!;
    /// <summary>
    /// Matches a battle step once its WaitTimer is gone. Subclasses must add
    /// AnimatorsInitializedTag when they handle the step, or it would match again on every frame.
    /// </summary>
    private protected readonly Filter<BattleStepTag>.Without<WaitTimer, AnimatorsInitializedTag> _battleEnter = null!;
    private protected readonly Filter<AllyTag>.Without<DestroyTag> _allyUnits = null!;
    private protected readonly Filter<CombatEndedSignal> _combatEnded = null!;

    private readonly int _movementHash = Animator.IdOf("Movement");
    private readonly int _attackHash = Animator.IdOf("Attack");
    private readonly int _winHash = Animator.IdOf("Win");
    private readonly Filter<AttackAnimationStartSignal> _unitsAttackStarts = null!;
    private readonly Filter<AttackAnimationEndSignal> _unitsAttackEnds = null!;
    /// <summary>
    /// StateEnter limits this to the entry into the state, so allies are not told to cheer again
    /// for as long as the state lasts.
    /// </summary>
    private readonly Filter<RoundCompletedState, StateEnter> _roundSuccsess = null!;
    private readonly Filter<RoundFailedState, StateEnter> _roundFailed = null!;
    private readonly Filter<CombatUnit, EnemyTag>.Without<DestroyTag> _enemyUnits = null!;

    public void Run()
    {
        AnimateMovement();

        foreach (var unit in _unitsAttackStarts) unit.ModelAnimator?.SetBool(_attackHash, true);
        foreach (var unit in _unitsAttackEnds) unit.ModelAnimator?.SetBool(_attackHash, false);

        if (_roundSuccsess.Any)
            foreach (var ally in _allyUnits) Cheer(ally);

        // Comes after AnimateMovement, so it overrides a walk that was set for an enemy earlier in
        // the same frame.
        if (_roundFailed.Any) SetMovement(_enemyUnits, 0);
    }

    protected abstract void AnimateMovement();

    protected virtual void Cheer(Entity ally) => ally.ModelAnimator?.SetTrigger(_winHash);

    /// <summary>A defender on its tower goes nowhere, so it never walks on the spot.</summary>
    protected void SetMovement(Entity unit, float movement) =>
        unit.ModelAnimator?.SetFloat(_movementHash, unit.Has<InvincibleTag>() ? 0 : movement);

    protected void SetMovement(Filter units, float movement)
    {
        foreach (var unit in units) SetMovement(unit, movement);
    }
}
