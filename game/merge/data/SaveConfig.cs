namespace Modules.MergeMechanic.Data;

/// <summary>The preference keys of the saved board. The first three name parallel arrays with one entry a unit.</summary>
public sealed class SaveConfig
{
    [MinLength(1)] public string TypeIDSaveKey = "";
    [MinLength(1)] public string CurrentLevelSaveKey = "";
    [MinLength(1)] public string TileIDSaveKey = "";
    [MinLength(1)] public string UnlockedTileKey = "";
    [MinLength(1)] public string StoneUnitTileKey = "";

    /// <summary>Saves these units, which stand on tiles, as the whole army.</summary>
    public void SaveUnits(IReadOnlyCollection<Entity> units)
    {
        PrefsArrays.SetIntArray(TypeIDSaveKey, [.. units.Select(unit => unit.Get<MergeUnit>().TypeID)]);
        PrefsArrays.SetIntArray(CurrentLevelSaveKey, [.. units.Select(unit => unit.Get<MergeUnit>().CurrentLevel)]);
        PrefsArrays.SetIntArray(TileIDSaveKey, [.. units.Select(unit => unit.Get<OnTile>().TileID)]);
        Prefs.Save();
    }
}
