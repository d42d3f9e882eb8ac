/*
 * Acts on CombatEndedSignal by stripping each active fighter of its target and of ActiveTag,
 * without which FindTargetDecideSystem no longer matches it, and by ending its attack animation.
 */
namespace Modules.Tessaran.Combat.Systems;

/// <summary>Stands every unit down when a combat ends.</summary>
public sealed class TargetClearSystem : IRunSystem
{
    private readonly Filter<CombatEndedSignal> _combatEnded = null!;
    private readonly Filter<CombatUnit, ActiveTag> _fighters = null!;

    public void Run()
    {
        if (_combatEnded.IsEmpty) return;

        foreach (var unit in _fighters)
        {
            unit.Remove<AttackTarget>();
            unit.Remove<TargetReachedTag>();
            unit.Remove<ActiveTag>();
            unit.Add<AttackAnimationEndSignal>();
        }
    }
}
