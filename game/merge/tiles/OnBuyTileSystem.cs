/*
 * Takes the price of an opened tile from the player's wallet, and on that signal or a level spawn
 * activates the rows in reach. Both steps count the tiles without LockedTag, so the tag must be
 * gone before this runs.
 */
namespace Modules.MergeMechanic.Systems;

/// <summary>Charges for a tile that has opened, and shows the field up to the first row that is not fully open.</summary>
public sealed class OnBuyTileSystem : IRunSystem
{
    private readonly Filter<LevelSpawnedSignal> _init = null!;
    private readonly Filter<UnlockedTileSignal> _signal = null!;
    private readonly Filter<TileViewRef, UnityView> _allTiles = null!;
    private readonly Filter<TileViewRef>.Without<LockedTag> _openedTiles = null!;
    private readonly Filter<MergeField> _mergeField = null!;
    private readonly PricesConfig _pricesConfig = null!;
    private readonly WalletsFacade _walletsFacade = null!;

    public void Run()
    {
        // The tile just opened is already in the count, so one is taken off to get the number that
        // were open before it.
        if (_signal.Any) _walletsFacade.Player.Amount -= _pricesConfig.TilePrice(_mergeField, _openedTiles.Count - 1);
        if (_init.Any || _signal.Any) RevealRows();
    }

    private void RevealRows()
    {
        if (_allTiles.IsEmpty) return;

        var tilesPerRow = _mergeField.Any
            ? _mergeField.Last.Get<MergeField>().CurrentWidthIndex + MergeFieldWidth.Narrowest
            : MergeFieldWidth.Default;
        // With 4 tiles a row and 6 open, (6 / 4 + 1) * 4 = 8, so IDs 0 to 7 show. With 8 open the
        // result is 12, which brings in the next row.
        var visible = (_openedTiles.Count / tilesPerRow + 1) * tilesPerRow;
        foreach (var tile in _allTiles)
            if (tile.Get<TileViewRef>().ID < visible) tile.Get<UnityView>().SceneObject.IsActive = true;
    }
}
