/*
 * Applies the signals of TileHighlightCheckSystem to the views. An on signal shows the look of
 * each mark the place carries, an off signal ends only the hover look, and the drop's signal
 * resets a tile and strips its marks.
 */
namespace Modules.MergeMechanic;

/// <summary>Switches the looks of tiles and the pit to match their marks.</summary>
public sealed class TileHighlightSystem : IRunSystem
{
    private readonly Filter<TileHighlightOnSignal> _turnOn = null!;
    private readonly Filter<TileHighlightOffSignal> _turnOff = null!;
    private readonly Filter<TileViewRef, AllHighlightOffSignal> _turnOffAll = null!;

    public void Run()
    {
        foreach (var place in _turnOn)
        {
            // A place can carry more than one mark, such as a partner's tile that is hovered, so
            // each is tested on its own.
            if (place.Has<ActiveTileTag>()) SwitchHover(place, true);
            if (place.Has<MergeTileTag>()) place.Get<TileViewRef>().View.SwitchOnMergeAvailableView(true);
            if (place.Has<OriginTileTag>()) place.Get<TileViewRef>().View.SwitchOnUnitPickedView(true);
        }

        // The partner look stays on, since the tile would still merge when the finger has moved
        // away.
        foreach (var place in _turnOff) SwitchHover(place, false);

        foreach (var tile in _turnOffAll)
        {
            tile.Get<TileViewRef>().View.ResetView();
            // Marks left behind would leak into the next drag: an old OriginTileTag, for example,
            // would stop that tile from being hovered.
            tile.Remove<ActiveTileTag>();
            tile.Remove<MergeTileTag>();
            tile.Remove<OriginTileTag>();
        }
    }

    private static void SwitchHover(Entity place, bool value)
    {
        // The pit is tested first because it is switched through SellPit and not through a tile's
        // view.
        if (place.Has<SellPit>()) place.Get<SellPit>().SwitchOnHoverView(value);
        else place.Get<TileViewRef>().View.SwitchOnHoverView(value);
    }
}
