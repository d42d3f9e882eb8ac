namespace Modules.MergeMechanic;

/// <summary>Checks the saved stones and refreshes the tiles of a new level. Not registered, as no level has stones.</summary>
public sealed class RestoreStoneUnitsState : IRunSystem
{
    private readonly Filter<LevelSpawnedSignal> _init = null!;
    private readonly Filter<TileViewRef> _allTiles = null!;
    private readonly World _world = null!;
    private readonly SaveConfig _saveConfig = null!;

    public void Run()
    {
        if (_init.IsEmpty) return;

        PrefsArrays.GetIntArray(_saveConfig.StoneUnitTileKey);
        _world.NewEntity<UpdateTileViewSignal>();
    }

    public void MarkTilesWithStoneUnit(IReadOnlyCollection<int> stoneUnitTileID)
    {
        foreach (var tile in _allTiles)
            if (stoneUnitTileID.Contains(tile.Get<TileViewRef>().ID)) tile.Add<HasStoneTag>();
    }

    /// <summary>Makes nothing: stones come with their level.</summary>
    public void LoadStoneUnit() { }
}
