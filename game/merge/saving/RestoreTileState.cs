namespace Modules.MergeMechanic;

/// <summary>Opens the tiles of a new level that the player has bought before.</summary>
public sealed class RestoreTileState : IRunSystem
{
    private readonly Filter<LevelSpawnedSignal> _init = null!;
    private readonly Filter<TileViewRef> _allTiles = null!;
    private readonly World _world = null!;
    private readonly SaveConfig _saveConfig = null!;

    public void Run()
    {
        if (_init.IsEmpty) return;

        var open = PrefsArrays.GetIntArray(_saveConfig.UnlockedTileKey);
        foreach (var tile in _allTiles)
            if (open.Contains(tile.Get<TileViewRef>().ID)) tile.Remove<LockedTag>();
        _world.NewEntity<UpdateTileViewSignal>();
    }
}
