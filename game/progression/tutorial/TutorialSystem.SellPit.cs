namespace Modules.Tessaran.Tutorial.Systems;

// The sell-pit hint holds up the board and the battle until a stone is sold, so it shows only while there is a stone to sell.
public sealed partial class TutorialSystem
{
    private const int SellPitStep = 0;
    private const int SellPitTile = 6;

    private readonly Filter<TileViewRef, UnlockedTileSignal> _unlockedTiles = null!;
    private readonly Filter<TutorialSellDumpPanelView> _sellDumpPanel = null!;
    private readonly Filter<SellPit, UnityView> _sellDump = null!;
    private readonly Filter<StoneUnitTag, SellMergeUnitSignal> _soldStones = null!;
    private readonly Filter<StoneUnitTag, OnTile>.Without<DestroyTag> _stones = null!;
    private bool _sellHintShown;

    private void RunSellPitHint()
    {
        foreach (var tile in _unlockedTiles)
            if (tile.Get<TileViewRef>().ID == SellPitTile && _config.GetStep(SellPitStep).StepEnabled && _stones.Any)
                ShowSellDumpTutorial(tile);

        if (_sellHintShown && (_soldStones.Any || _stones.IsEmpty)) HideSellDumtTutorial();
    }

    private void ShowSellDumpTutorial(Entity tile)
    {
        _sellHintShown = true;
        foreach (var panel in _sellDumpPanel)
        {
            var view = panel.Get<TutorialSellDumpPanelView>().View;
            view.SetFingerPoints(1, tile.Get<UnityView>().SceneTransform.Position);
            foreach (var pit in _sellDump)
            {
                view.SetFingerPoints(0, pit.Get<UnityView>().SceneTransform.Position);
                pit.Add<SellPitTutorialActiveTag>();
                pit.Add<SellPitTutorialActiveSignal>();
            }

            view.Show();
        }
    }

    private void HideSellDumtTutorial()
    {
        _sellHintShown = false;
        foreach (var panel in _sellDumpPanel) panel.Get<TutorialSellDumpPanelView>().View.Hide();
        foreach (var pit in _sellDump) pit.Remove<SellPitTutorialActiveTag>();
    }
}
