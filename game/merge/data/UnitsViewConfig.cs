namespace Modules.MergeMechanic.Data;

/// <summary>The templates of every kind of unit.</summary>
public sealed class UnitsViewConfig
{
    public UnitView[] UnitViews = [];

    /// <summary>The root of a unit that stands on a tower.</summary>
    public Template<ViewElement> TowerView = null!;

    public Template<ViewElement>? GetRootObject(int typeID) => Find(typeID)?.Unit;

    public Template<ViewElement>? GetSubgroup(int typeID) => Find(typeID)?.Subgroup;

    public Template<ViewElement>? GetView(CombatUnitType type, int level, bool ally, bool boss) =>
        Find((int)type) is { } kind ? (boss ? kind.BossConfig : ally ? kind.AllyConfig : kind.EnemyConfig)[level] : null;

    public int GetMaxLevel() => UnitLevels.Max;

    private UnitView? Find(int typeID)
    {
        foreach (var kind in UnitViews)
            if (kind.ID == typeID) return kind;
        return null;
    }
}

/// <summary>The templates of one kind: its root, one member if it is a squad, and its looks on each side.</summary>
public readonly record struct UnitView(
    CombatUnitType Type,
    Template<ViewElement> Unit,
    Template<ViewElement>? Subgroup,
    UnitConfig AllyConfig,
    UnitConfig EnemyConfig,
    UnitConfig BossConfig)
{
    public int ID => (int)Type;
}

/// <summary>One look for each level, or a single look for them all.</summary>
public sealed class UnitConfig
{
    public List<Template<ViewElement>> Views = [];

    public Template<ViewElement> this[int level] => Views.Count == 1 ? Views[0] : Views[level];
}
