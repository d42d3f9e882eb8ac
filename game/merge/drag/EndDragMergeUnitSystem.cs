/*
 * Turns the release of the finger into one outcome for the dragged unit. Drop casts for a target
 * and picks a branch by the components found there, and the outcome is left as tags, signals or a
 * new OnTile. DragTargetTag must stay on the unit until Drop returns, because both the
 * occupied-tile filter and the target test rely on it.
 */
namespace Modules.MergeMechanic;

/// <summary>Decides what a drop means: a merge, a swap, a move, a sale or a return. Later systems carry it out.</summary>
public sealed class EndDragMergeUnitSystem(LayerMask tileMask) : IRunSystem
{
    private readonly Filter<MergeUnit, DragTargetTag> _drag = null!;
    private readonly Filter<OnScreenTapUp> _onTapUp = null!;
    /// <summary>
    /// A unit in the air keeps its OnTile, so it is left out here. Dropped on its own tile 4, it
    /// finds no occupant and simply settles on 4 again.
    /// </summary>
    private readonly Filter<OnTile>.Without<DragTargetTag> _occupiedTiles = null!;
    private readonly Filter<GamePlayState> _state = null!;
    private readonly World _world = null!;

    public void Run()
    {
        if (_onTapUp.IsEmpty) return;

        foreach (var unit in _drag)
        {
            Drop(unit);
            unit.Remove<DragTargetTag>();
            unit.Add<DragEndSignal>();
        }
    }

    private void Drop(Entity unit)
    {
        // Soldiers made by a merge in a level that is on its way out would outlive that level.
        Entity target = default;
        // Without the cast the target stays the default entity, so the unit falls through to the
        // reposition branch.
        if (!unit.Has<CleanEntityTag>()) DropCast.Hits(unit, tileMask, out target);

        // The cast may hit the dragged unit itself, and the tag test keeps it from merging or
        // swapping with itself. A sale needs another unit left on the board, so the last one goes
        // back to its tile. Locked tiles and misses end in the same return.
        if (target.Has<MergeUnit>() && !target.Has<DragTargetTag>()) MergeOrSwap(unit, target);
        else if (target.Has<TileViewRef>() && !target.Has<LockedTag>()) Place(unit, target.Get<TileViewRef>().ID);
        else if (target.Has<SellPit>() && _occupiedTiles.Any && _state.Any) Sell(unit);
        else _world.NewEntity<RepositionSignal>();
    }

    private void Place(Entity unit, int tileID)
    {
        // The cast can hit the tile beneath a unit instead of the unit, so an occupied tile is
        // treated as a drop on its occupant.
        if (BoardQueries.UnitOn(_occupiedTiles, tileID) is { IsNull: false } occupant)
        {
            MergeOrSwap(unit, occupant);
            return;
        }

        unit.Set(new OnTile(tileID));
        _world.NewEntity<RepositionSignal>();
    }

    private static void MergeOrSwap(Entity dropped, Entity target)
    {
        if (target.Get<MergeUnit>().CanAbsorb(dropped.Get<MergeUnit>()))
        {
            target.Add<MergeTargetTag>();
            dropped.Add<MergeVictimTag>();
        }
        else
        {
            target.Add<SwapPositionTargetSignal>();
            dropped.Add<SwapPositionVictimSignal>();
        }
    }

    private static void Sell(Entity unit)
    {
        foreach (var member in UnitAssembly.MembersOf(unit))
        {
            UnitAssembly.Retire(member);
            member.Add<SellMergeUnitSignal>();
        }

        // A squad raises the sale signal on its members and not on its group entity, while a unit
        // without a group raises it itself.
        if (!unit.Has<MergeUnitGroup>()) unit.Add<SellMergeUnitSignal>();
        unit.Add<DestroyTag>();
    }
}
