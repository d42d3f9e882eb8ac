/*
 * Turns a purchase request into an open tile: the tile loses LockedTag, gains a signal for other
 * systems, and a redraw of the locks is requested. Requests have no effect while the sell pit
 * tutorial is active.
 */
namespace Modules.MergeMechanic;

/// <summary>Opens the next tile when one is bought.</summary>
public sealed class TileUnlockSystem : IRunSystem
{
    private readonly Filter<UnlockTileSignal> _unlock = null!;
    private readonly Filter<SellPitTutorialActiveTag> _tutorial = null!;
    private readonly Filter<TileViewRef>.Without<LockedTag> _availableTiles = null!;
    private readonly Filter<TileViewRef> _allTiles = null!;
    private readonly World _world = null!;

    public void Run()
    {
        if (_unlock.IsEmpty || _tutorial.Any) return;

        // IDs start at zero and open in order, so the number of open tiles is the next ID: with 0
        // to 4 open it is 5. Once all are open, no tile matches.
        var next = _availableTiles.Count;
        foreach (var tile in _allTiles)
        {
            if (tile.Get<TileViewRef>().ID != next) continue;

            tile.Remove<LockedTag>();
            tile.Add<UnlockedTileSignal>();
        }

        _world.NewEntity<UpdateTileViewSignal>();
    }
}
