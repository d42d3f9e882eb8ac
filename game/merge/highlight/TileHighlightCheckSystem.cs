/*
 * Keeps three marks on tiles in step with a drag. The pick-up marks the origin and the partners'
 * tiles once, throttled casts move the hover mark while the drag lasts, and the release clears the
 * hover and signals every open tile to reset. TileHighlightSystem reads the marks and signals
 * afterwards and removes the marks at the drop, so this class removes only the hover mark itself.
 */
namespace Modules.MergeMechanic;

/// <summary>Marks the tile a dragged unit came from, the tiles of its partners, and the tile or pit it hovers over.</summary>
public sealed class TileHighlightCheckSystem(float runDeltaTime = 0.05f) : IRunSystem
{
    private readonly Filter<DragStartSignal> _startDrag = null!;
    private readonly Filter<MergeUnit, DragTargetTag, UnityView, OnTile> _drag = null!;
    private readonly Filter<DragEndSignal> _endDrag = null!;
    private readonly Filter<MergeUnit, OnTile>.Without<DragTargetTag, StaticTag> _fieldUnits = null!;
    private readonly Filter<TileViewRef>.Without<LockedTag> _availableTiles = null!;
    private readonly Filter<ActiveTileTag> _activeTile = null!;
    private readonly TileConfig _tileConfig = null!;
    private readonly TimeService _time = null!;
    private readonly Throttle _hoverCasts = new(runDeltaTime);

    public void Run()
    {
        if (_startDrag.Any)
            foreach (var unit in _drag) MarkOriginAndPartners(unit);

        if (_endDrag.Any)
        {
            // The loop below reaches only entities with a TileViewRef, so the mark on a hovered
            // pit has to come off here.
            ClearActiveTile();
            foreach (var tile in _availableTiles) tile.Add<AllHighlightOffSignal>();
        }
        else if (_drag.Any && _hoverCasts.TryRun(_time.Time))
        {
            MarkHover(_drag.Last);
        }
    }

    private void MarkOriginAndPartners(Entity dragged)
    {
        foreach (var tile in _availableTiles)
        {
            var id = tile.Get<TileViewRef>().ID;
            // The origin is tested first, so a tile gets one of these two marks and not both.
            if (id == dragged.Get<OnTile>().TileID) Light<OriginTileTag>(tile);
            else if (HoldsPartner(id, dragged.Get<MergeUnit>())) Light<MergeTileTag>(tile);
        }
    }

    private bool HoldsPartner(int tileID, in MergeUnit dragged)
    {
        foreach (var unit in _fieldUnits)
            if (unit.Get<OnTile>().TileID == tileID && unit.Get<MergeUnit>().CanAbsorb(dragged)) return true;
        return false;
    }

    private void MarkHover(Entity dragged)
    {
        var hits = DropCast.Hits(dragged, _tileConfig.TileLayer, out var target);
        // Back over the origin or over nothing, no place is hovered. The origin keeps its own look
        // and gets no hover mark.
        if (!hits || target.Has<OriginTileTag>())
        {
            ClearActiveTile();
            return;
        }

        var takesUnits = target.Has<SellPit>() || (target.Has<TileViewRef>() && !target.Has<LockedTag>());
        // A target that takes no units, such as another unit's collider or a locked tile, leaves
        // the earlier hover mark in place. A target already marked is skipped, so the signal is
        // not raised again on every cast.
        if (!takesUnits || target.Has<ActiveTileTag>()) return;

        // The old mark goes before the new one is set, which keeps at most one place hovered. From
        // tile 4 to tile 5, 4 gets the off signal and 5 the on signal.
        ClearActiveTile();
        Light<ActiveTileTag>(target);
    }

    private void ClearActiveTile()
    {
        foreach (var tile in _activeTile)
        {
            tile.Add<TileHighlightOffSignal>();
            tile.Remove<ActiveTileTag>();
        }
    }

    /// <summary>
    /// The signal does not say which look to switch on; TileHighlightSystem finds that out from the
    /// mark, so both are needed.
    /// </summary>
    private static void Light<TMark>(Entity tile) where TMark : struct
    {
        tile.Add<TMark>();
        tile.Add<TileHighlightOnSignal>();
    }
}
