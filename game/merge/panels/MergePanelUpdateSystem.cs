/*
 * Works out both prices and both button states afresh from the wallet, the board and the count of
 * bought units, when a drag ends or an UpdateMergePanelTag is present. Nothing is remembered
 * between frames, so a change to any of these needs one of the two triggers to become visible.
 */
namespace Modules.Tessaran.UI.Systems;

/// <summary>Keeps the buy buttons' prices right, and each button on only while its purchase can be made.</summary>
public sealed class MergePanelUpdateSystem : IRunSystem
{
    private readonly Filter<UpdateMergePanelTag> _init = null!;
    private readonly Filter<DragEndSignal> _update = null!;
    private readonly Filter<BuyButtonsPanelView> _panel = null!;
    private readonly Filter<PurhaceMergeUnitSignal> _newUnit = null!;
    private readonly Filter<OnTile>.Without<DestroyTag> _units = null!;
    private readonly Filter<TileViewRef>.Without<LockedTag> _tiles = null!;
    private readonly Filter<LockedTag> _lockedTiles = null!;
    private readonly Filter<MergeField> _mergeField = null!;
    private readonly BoughtMonstersAmountPrefsManager _boughtMonsters = null!;
    private readonly PricesConfig _pricesConfig = null!;
    private readonly WalletsFacade _walletsFacade = null!;

    public void Run()
    {
        if ((_update.IsEmpty && _init.IsEmpty) || _panel.IsEmpty) return;

        foreach (var panel in _panel) Refresh(panel.Get<BuyButtonsPanelView>().View);
        // Reached only after a panel was refreshed; the early return above leaves the tags in
        // place while there is none.
        _init.DestroyAll();
    }

    private void Refresh(BuyButtonsPanel panel)
    {
        var coins = _walletsFacade.Player.Amount;

        var unitPrice = _pricesConfig.UnitPrice(_boughtMonsters);
        panel.UpdateUnitCost(unitPrice.ToString());
        // Units bought but not yet on the board count as well: 5 standing and 1 signalled on 6
        // open tiles give 6 < 6, so the button goes off.
        panel.SwitchUnitButton(coins >= unitPrice && _units.Count + _newUnit.Count < _tiles.Count);

        var cellPrice = _pricesConfig.TilePrice(_mergeField, _tiles.Count);
        panel.UpdateCellCost(_lockedTiles.Any ? cellPrice.ToString() : "Max");
        panel.SwitchCellButton(_lockedTiles.Any && coins >= cellPrice);
    }
}
