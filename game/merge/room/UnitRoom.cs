using Modules.Tessaran.GameUnit.UI;

namespace Modules.Tessaran.GameUnit.Components;

/// <summary>The room in which a new unit is filmed, and the record of the kinds and tiers that the player has owned.</summary>
public struct UnitRoom
{
    /// <summary>Active only while a preview is wanted.</summary>
    public SceneObject Root;

    public Camera Tier1Camera;
    public Camera Tier2Camera;
    public Camera Tier3Camera;

    /// <summary>Goes to the spot of the new unit's tier.</summary>
    public Camera MainPreviewCamera;

    public TierCombatAnimators Tier1;
    public TierCombatAnimators Tier2;
    public TierCombatAnimators Tier3;
    public OrderedDictionary<(int Type, int Tier), bool> UnitUnlockMap;
    public int LastUnitSpawnID;
    public int LastUnitSpawnTier;
    public int LastUnitSpawnLevel;

    /// <summary>Whether each tier of the kind has been owned, lowest first.</summary>
    public readonly List<bool> GetAllUnlockedByType(int type) =>
        [.. UnitUnlockMap.Where(entry => entry.Key.Type == type).Select(entry => entry.Value)];

    public readonly Camera GetCurrentCamera() => CameraOf(LastUnitSpawnTier);

    public readonly Camera CameraOf(int tier) => tier switch { 1 => Tier1Camera, 2 => Tier2Camera, _ => Tier3Camera };

    public readonly void TurnAllUnitsOff()
    {
        Tier1.TurnAllOff();
        Tier2.TurnAllOff();
        Tier3.TurnAllOff();
    }

    public readonly void ToggleTiersByType(int type, bool value)
    {
        Tier1.SetActive(type, value);
        Tier2.SetActive(type, value);
        Tier3.SetActive(type, value);
    }
}

/// <summary>On the room, until the new-unit screen has been filled.</summary>
public struct UpdateNewUnitPanelTag;

/// <summary>On the new-unit screen.</summary>
public record struct NewUnitPanelView(NewUnitPanel View);
