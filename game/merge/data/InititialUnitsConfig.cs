namespace Modules.MergeMechanic.Data;

/// <summary>The board of a player who has no saved one.</summary>
public sealed class InititialUnitsConfig
{
    [MinLength(1)] public EmptyMergeUnit[] UnitViews = [];
}

/// <summary>A unit that is still to be made.</summary>
public sealed class EmptyMergeUnit
{
    public CombatUnitType Type;
    [Range(0, UnitLevels.Max)] public int Level;
    [Range(0, int.MaxValue)] public int TileID;

    public int TypeID => (int)Type;
}
