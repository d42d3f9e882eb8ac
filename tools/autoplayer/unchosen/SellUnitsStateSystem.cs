namespace Modules.Tessaran.AutoPlayer.Systems;

/// <summary>The levels, lowest first, at which the player owns units of one kind; kinds are numbered 0 to 4.</summary>
public readonly record struct UnitChain(int UnitID, List<int> UnitLevels);

/// <summary>Sells the first of the player's units with the lowest level.</summary>
public sealed class SellUnitsStateSystem : StepSystem<SellUnitsStepTag>
{
    private readonly Filter<MergeUnit>.Without<EnemyTag> _units = null!;

    public UnitChain[] FindUnitsMergeChains() =>
        [.. Enum.GetValues<CombatUnitType>().Select((kind, id) => new UnitChain(id, [.. LevelsOf(kind).Distinct().Order()]))];

    protected override void Perform(Entity brain) => FindWeakestUnits();

    private void FindWeakestUnits()
    {
        var (weakest, lowest) = ((Entity?)null, 10_000);
        foreach (var unit in _units)
            if (unit.Get<MergeUnit>().CurrentLevel is var level && level < lowest) (weakest, lowest) = (unit, level);
        weakest?.Add<SellMergeUnitSignal>();
    }

    private IEnumerable<int> LevelsOf(CombatUnitType kind) =>
        _units.Select(unit => unit.Get<MergeUnit>()).Where(unit => unit.Type == kind).Select(unit => unit.CurrentLevel);
}
