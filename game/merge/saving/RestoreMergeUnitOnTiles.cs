namespace Modules.MergeMechanic;

/// <summary>Puts the saved army on a new level's field, keeping as much of a damaged save as makes sense.</summary>
public sealed class RestoreMergeUnitOnTiles : IRunSystem
{
    private readonly Filter<LevelSpawnedSignal> _initSignal = null!;
    private readonly Filter<TileViewRef> _tiles = null!;
    private readonly Filter<TileViewRef>.Without<LockedTag> _openTiles = null!;
    private readonly Filter<OnTile> _standing = null!;
    private readonly World _world = null!;
    private readonly SaveConfig _saveConfig = null!;
    private readonly UnitsViewConfig _unitViewConfig = null!;
    private readonly InititialUnitsConfig _inititialUnitsConfig = null!;

    public void Run()
    {
        if (_initSignal.Any) Restore();
    }

    private void Restore()
    {
        var saved = ReadSaved();
        if (saved is not null) Seat(saved);
        foreach (var unit in saved ?? _inititialUnitsConfig.UnitViews)
            UnitAssembly.Spawn(_world, _unitViewConfig, unit.TypeID, unit.Level, unit.TileID);
        _world.NewEntity<RepositionSignal>();
    }

    /// <summary>The saved units of kinds that still exist, or null when there is no complete save to go by.</summary>
    private EmptyMergeUnit[]? ReadSaved()
    {
        var types = PrefsArrays.GetIntArray(_saveConfig.TypeIDSaveKey);
        var levels = PrefsArrays.GetIntArray(_saveConfig.CurrentLevelSaveKey);
        var tiles = PrefsArrays.GetIntArray(_saveConfig.TileIDSaveKey);
        if (types.Length == 0 || levels.Length == 0 || tiles.Length == 0) return null;

        return
        [
            .. from unit in types.Zip(levels, tiles)
               where _unitViewConfig.GetRootObject(unit.First) is not null
               select new EmptyMergeUnit { Type = (CombatUnitType)unit.First, Level = unit.Second, TileID = unit.Third },
        ];
    }

    /// <summary>Units whose own tile is to be had get it first, so that a displaced one never pushes another off.</summary>
    private void Seat(EmptyMergeUnit[] units)
    {
        if (_tiles.IsEmpty) return;

        var free = new FreeTiles(_openTiles, _standing).IDs;
        free.Sort();
        List<EmptyMergeUnit> displaced = [];
        foreach (var unit in units)
        {
            unit.TileID = Math.Clamp(unit.TileID, 0, _tiles.Count - 1);
            if (!free.Remove(unit.TileID)) displaced.Add(unit);
        }

        foreach (var (index, unit) in displaced.Index())
        {
            if (index < free.Count) unit.TileID = free[index];
            else if (_openTiles.Any) unit.TileID = _openTiles.First.Get<TileViewRef>().ID;
        }
    }
}
