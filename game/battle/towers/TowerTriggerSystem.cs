namespace Modules.Tessaran.Combat.Systems;

/// <summary>When a combat starts, lets the ranged defenders of its buildings open fire. The others wait for the fall.</summary>
public sealed class TowerTriggerSystem : IRunSystem
{
    private readonly Filter<CombatStargedSignal> _combatStarted = null!;

    private readonly Filter<Tower, ActiveTag> _towers = null!;

    public void Run()
    {
        if (_combatStarted.IsEmpty) return;

        foreach (var tower in _towers)
            foreach (var defender in tower.Get<Tower>().Units)
                if (defender.Has<RangeUnitTag>()) defender.Set(new TargetReachedSignal()).JoinCombat();
    }
}
