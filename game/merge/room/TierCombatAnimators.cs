namespace Modules.Tessaran.GameUnit.Components;

/// <summary>The unit room's figures of one tier.</summary>
public sealed class TierCombatAnimators
{
    public List<CombatTypeToEnum> CombatTypeToEnums = [];
    public SceneObject[] UnitsRoot = [];

    // The figures animate themselves, so the room never looks into these.
    public CombatUnitVisualView[] SoldierAnimators = [];
    public CombatUnitVisualView[] SniperAnimators = [];
    public CombatUnitVisualView[] ArtilleryGunAnimators = [];
    public CombatUnitVisualView[] TankAnimators = [];
    public CombatUnitVisualView[] HelicopterAnimators = [];

    public void TurnAllOff()
    {
        foreach (var root in UnitsRoot) root.IsActive = false;
    }

    public void SetActive(int id, bool value)
    {
        foreach (var (type, index) in CombatTypeToEnums)
            if ((int)type == id) UnitsRoot[index].IsActive = value;
    }
}

/// <summary>Where a kind's figure is in <see cref="TierCombatAnimators.UnitsRoot"/>.</summary>
public readonly record struct CombatTypeToEnum(CombatUnitType Type, int Index);
