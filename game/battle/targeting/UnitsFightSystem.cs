namespace Modules.Tessaran.Combat.Systems;

/// <summary>Lets every unit that has just reached its target start attacking.</summary>
public sealed class UnitsFightSystem : IRunSystem
{
    private readonly Filter<CombatInProgressTag> _combat = null!;
    private readonly Filter<CombatUnit, TargetReachedSignal>.Without<DestroyTag> _arrived = null!;

    public void Run()
    {
        if (_combat.IsEmpty) return;

        foreach (var unit in _arrived) unit.Add<AttackAnimationStartSignal>();
    }
}
