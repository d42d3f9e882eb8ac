namespace Modules.Tessaran.Combat.Systems;

/// <summary>Sets every active unit without a target searching, then pauses it for a slightly random time.</summary>
public sealed class FindTargetDecideSystem : IRunSystem
{
    /// <summary>Spreads the searches of identical units over different frames.</summary>
    private const float MostExtraDelay = 0.25f;

    private readonly Filter<BattleStepTag> _battleStep = null!;
    private readonly Filter<CombatUnit, ActiveTag>.Without<FindDelayTag, AttackTarget> _idle = null!;

    public void Run()
    {
        if (_battleStep.IsEmpty) return;

        foreach (var unit in _idle)
        {
            unit.Add<FindCombatTargetSignal>();
            unit.Add<FindDelayTag>().Delay = unit.Get<CombatUnit>().FindDelay + Chance.Between(0, MostExtraDelay);
        }
    }
}
