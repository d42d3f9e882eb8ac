namespace Modules.MergeMechanic;

/// <summary>The place where saved stones would come back. Not registered, as no level has stones; it only refreshes the tiles.</summary>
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
}
