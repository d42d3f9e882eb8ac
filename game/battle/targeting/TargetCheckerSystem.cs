/*
 * Looks at the targets of living attackers at throttled intervals while a combat runs, and turns
 * an attacker whose target carries DestroyTag back into a unit without one.
 */
namespace Modules.Tessaran.Combat.Systems;

/// <summary>Sends a unit back to searching when its target has died.</summary>
public sealed class TargetCheckerSystem : IRunSystem
{
    private readonly Filter<CombatInProgressTag> _combat = null!;
    private readonly Filter<AttackTarget>.Without<DestroyTag> _attackers = null!;
    private readonly TimeService _time = null!;
    private readonly Throttle _throttle = new(0.1f, lastRun: 0);

    public void Run()
    {
        if (_combat.IsEmpty || !_throttle.TryRun(_time.Time)) return;

        foreach (var unit in _attackers)
        {
            var target = unit.Get<AttackTarget>().Target;
            if (!target.Has<DestroyTag>()) continue;

            // Losing AttackTarget takes the unit out of this filter, so these signals are raised
            // once per dead target, and makes it match FindTargetDecideSystem's idle filter again.
            unit.Add<UpdateCombatTargetTag>();
            unit.Add<AttackAnimationEndSignal>();
            unit.Add<TargetDefeatedSignal>();
            unit.Remove<AttackTarget>();
            unit.Remove<TargetReachedTag>();
            unit.Remove<StartWalkAnimTag>();
            unit.Remove<RotatingTowardTarget>();
        }
    }
}
