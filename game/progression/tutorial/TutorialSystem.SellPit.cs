/*
 * Shows and hides the hint that teaches selling a stone in the pit. RunSellPitHint starts it when
 * the tile with the expected ID is unlocked, and on later calls watches for the sale that ends it.
 * _sellHintShown links the two halves, so the hiding work runs once per hint.
 */
namespace Modules.Tessaran.Tutorial.Systems;

// The sell-pit hint holds up the board and the battle until a stone is sold, so it shows only while there is a stone to sell.
public sealed partial class TutorialSystem
{
    private const int SellPitStep = 0;
    private const int SellPitTile = 6;

    private readonly Filter<TileViewRef, UnlockedTileSignal> _unlockTileSignal = null!;
    private readonly Filter<TutorialSellDumpPanelView> _selldumpPanel = null!;
    private readonly Filter<SellPit, UnityView> _sellDump = null!;
    private readonly Filter<StoneUnitTag, SellMergeUnitSignal> _sellStoneSignal = null!;
    private readonly Filter<StoneUnitTag, OnTile>.Without<DestroyTag> _stones = null!;
    private bool _sellHintShown;

    private void RunSellPitHint()
    {
        foreach (var tile in _unlockTileSignal)
            if (tile.Get<TileViewRef>().ID == SellPitTile && _config.GetStep(SellPitStep).StepEnabled && _stones.Any)
                ShowSellDumpTutorial(tile);

        // Having no stones left also ends the hint, since a stone can go without a sale and the
        // player could then never meet the condition.
        if (_sellHintShown && (_sellStoneSignal.Any || _stones.IsEmpty)) HideSellDumtTutorial();
    }

    private void ShowSellDumpTutorial(Entity tile)
    {
        _sellHintShown = true;
        foreach (var panel in _selldumpPanel)
        {
            var view = panel.Get<TutorialSellDumpPanelView>().View;
            view.SetFingerPoints(1, tile.Get<UnityView>().SceneTransform.Position);
            foreach (var pit in _sellDump)
            {
                view.SetFingerPoints(0, pit.Get<UnityView>().SceneTransform.Position);
                // The tag stays on the pit until the hint is hidden, while the signal below marks
                // only its appearance.
                pit.Add<SellPitTutorialActiveTag>();
                pit.Add<SellPitTutorialActiveSignal>();
            }

            view.Show();
        }
    }

    private void HideSellDumtTutorial()
    {
        _sellHintShown = false;
        foreach (var panel in _selldumpPanel) panel.Get<TutorialSellDumpPanelView>().View.Hide();
        foreach (var pit in _sellDump) pit.Remove<SellPitTutorialActiveTag>();
    }
}
