/*
 * On an update signal, passes the presence of LockedTag on each tile to its view, so tags have to
 * change before this runs.
 */
namespace Modules.MergeMechanic;

/// <summary>Shows on every tile whether it is locked.</summary>
public sealed class TileLockedViewUpdateSystem : IRunSystem
{
    private readonly Filter<UpdateTileViewSignal> _signal = null!;
    private readonly Filter<TileViewRef> _tiles = null!;

    public void Run()
    {
        if (_signal.IsEmpty) return;

        foreach (var tile in _tiles) tile.Get<TileViewRef>().View.SwitchLockedView(tile.Has<LockedTag>());
    }
}
