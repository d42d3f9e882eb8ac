/*
 * Checks the outcome in each frame that has both a battle step and the play state. Either outcome
 * creates the next round state, updates the stored count of failures and tags the automatic
 * player's brain, if there is one. A win also removes the battle step, which closes the check in
 * Run, and stops the units that remain.
 */
namespace Modules.Tessaran.Systems;

/// <summary>
/// Decides the round: lost when no ally is left, else won when the gate falls or no other enemy is left. A win clears the field.
/// </summary>
public sealed class RoundCompleteTracker : IRunSystem
{
    private readonly Filter<BattleStepTag> _battleStep = null!;
    private readonly Filter<GamePlayState> _gameplay = null!;
    /// <summary>
    /// Leaves the gate out, so a standing gate neither delays the win nor is destroyed by it.
    /// </summary>
    private readonly Filter<EnemyTag>.Without<DestroyTag, GateTag> _enemies = null!;
    private readonly Filter<CombatUnitView>.Without<DestroyTag> _enemiesAnimators = null!;
    private readonly Filter<Projectile>.Without<DestroyTag> _projectiles = null!;
    private readonly Filter<GateTag, DisableSignal> _win = null!;
    private readonly Filter<CombatUnit, AllyTag, AttackTarget>.Without<DestroyTag> _units = null!;
    private readonly Filter<AllyTag>.Without<DestroyTag> _allyUnits = null!;
    private readonly Filter<CombatUnit> _allUnits = null!;
    private readonly Filter<CameraPoint> _camera = null!;
    private readonly Filter<AutoPlayerBrain> _ap = null!;
    private readonly ParticlesConfig _particlesConfig = null!;
    private readonly int _doWinHash = Animator.IdOf("DoWin");
    private readonly World _world = null!;

    public void Run()
    {
        if (_battleStep.IsEmpty || _gameplay.IsEmpty) return;

        // Tested first, so when the last ally and the last enemy fall in the same frame the round
        // is lost.
        if (_allyUnits.IsEmpty) Lose();
        else if (_win.Any || _enemies.IsEmpty) Win();
    }

    /// <summary>
    /// Adding 1L makes the sum a long, so a count at int.MaxValue stays there instead of wrapping
    /// to a negative number.
    /// </summary>
    private static void IncrimentRoundFailCount() => RoundFailCount.Value = int.CreateSaturating(RoundFailCount.Value + 1L);

    private static void ResetRoundFailCount() => RoundFailCount.Value = 0;

    private void SetWinState()
    {
        foreach (var brain in _ap) brain.Add<WinStepTag>();
    }

    private void SetLoseState()
    {
        foreach (var brain in _ap) brain.Add<LoseStepTag>();
    }

    private void Lose()
    {
        StateFactory.CreateState<RoundFailedState>(_world);
        IncrimentRoundFailCount();
        // The filter does not ask for a side; it relies on no ally being left by now. A view
        // without an animator is skipped.
        foreach (var model in _enemiesAnimators) model.Get<CombatUnitView>().Animator?.SetTrigger(_doWinHash);
        SetLoseState();
    }

    private void Win()
    {
        StateFactory.CreateState<RoundCompletedState>(_world);
        SetWinState();
        ResetRoundFailCount();

        _battleStep.DestroyAll();
        _enemies.DestroyAll();
        _projectiles.DestroyAll();
        // The enemies have just been destroyed, so allies must not keep them as targets.
        foreach (var ally in _units) ally.Remove<AttackTarget>();
        foreach (var unit in _allUnits) unit.Get<CombatUnit>().NavMeshAgent.Enabled = false;

        foreach (var entity in _camera)
        {
            var point = entity.Get<CameraPoint>();
            _particlesConfig.Fireworks.Create(point.North.Position);
            _particlesConfig.Fireworks.Create(point.South.Position);
        }
    }
}
