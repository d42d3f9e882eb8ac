/*
 * Rewrites the full list of open tile IDs, which RestoreTileState reads at level start; a bought
 * tile must have lost its LockedTag before Run to be in it.
 */
namespace Modules.MergeMechanic;

/// <summary>Saves which tiles are open after every purchase of one.</summary>
public sealed class SaveTileState : IRunSystem
{
    private readonly Filter<UnlockTileSignal> _unlock = null!;
    private readonly Filter<TileViewRef>.Without<LockedTag> _availableTiles = null!;
    private readonly SaveConfig _saveConfig = null!;

    public void Run()
    {
        if (_unlock.IsEmpty || _availableTiles.IsEmpty) return;

        PrefsArrays.SetIntArray(_saveConfig.UnlockedTileKey, [.. _availableTiles.Select(tile => tile.Get<TileViewRef>().ID)]);
        Prefs.Save();
    }
}
