namespace Modules.Tessaran.Combat.Systems;

/// <summary>After a combat, puts every ally's movement target just ahead of it again.</summary>
public sealed class NavMeshMovementTargetResetSystem : IRunSystem
{
    private readonly Filter<CombatEndedSignal> _combatEnded = null!;
    private readonly Filter<CombatUnit, AllyTag>.Without<DisableTag> _allies = null!;

    public void Run()
    {
        if (_combatEnded.IsEmpty) return;

        foreach (var ally in _allies)
        {
            ref var unit = ref ally.Get<CombatUnit>();
            unit.Waypoint?.Position = unit.Position + Vector3.Forward * unit.Offset;
        }
    }
}
