namespace Modules.Tessaran.Combat.Systems;

/// <summary>Sends a unit back to approaching when its target has left its reach.</summary>
/// <remarks>
/// This measures centre to centre and the approach rim to rim, so a melee unit drops out here at every check and is back
/// in the next frame. An attack clip that has begun therefore plays on to its event.
/// </remarks>
public sealed class TargetDistanceChecker(float runDeltaTime = 0.05f) : IRunSystem
{
    private readonly Filter<CombatInProgressTag> _combat = null!;

    // A unit that has only just arrived is spared: at a low frame rate it would otherwise never get to attack.
    private readonly Filter<CombatUnit, UnityView, AttackTarget, TargetReachedTag>.Without<TargetReachedSignal> _attackers =
        null!;

    private readonly TimeService _time = null!;
    private readonly Throttle _throttle = new(runDeltaTime);

    public void Run()
    {
        if (_combat.IsEmpty || !_throttle.TryRun(_time.Time)) return;

        foreach (var unit in _attackers)
        {
            var target = unit.Get<AttackTarget>().Target;
            if (!target.IsAlive) continue;

            var distance = Vector3.DistanceSquared(unit.ViewTransform.Position, target.ViewTransform.Position);
            if (distance <= unit.Get<CombatUnit>().AttackDistanceSquaredExtra) continue;

            unit.Remove<TargetReachedTag>();
            unit.Add<AttackAnimationEndSignal>();
        }
    }
}
