/*
 * On a RepositionSignal, moves each unit to the tile whose ID its OnTile holds, raised by the
 * configured offset and a small lift. A unit whose ID matches no tile stays where it is.
 */
namespace Modules.MergeMechanic;

/// <summary>Puts every unit on its tile.</summary>
public sealed class RepositionMergeUnitOnTiles : IRunSystem
{
    private const float Lift = 0.02f;

    private readonly Filter<RepositionSignal> _initSignal = null!;
    private readonly Filter<TileViewRef, UnityView> _tiles = null!;
    private readonly Filter<OnTile, UnityView> _units = null!;
    private readonly TileConfig _tileConfig = null!;

    public void Run()
    {
        if (_initSignal.IsEmpty) return;

        foreach (var tile in _tiles)
        {
            var id = tile.Get<TileViewRef>().ID;
            var place = tile.Get<UnityView>().SceneTransform.Position + _tileConfig.UnitOffset + Vector3.Up * Lift;
            // Buying and swapping only write OnTile, and this assignment is what makes the change
            // visible on the board.
            foreach (var unit in _units)
                if (unit.Get<OnTile>().TileID == id) unit.Get<UnityView>().SceneTransform.Position = place;
        }
    }
}
