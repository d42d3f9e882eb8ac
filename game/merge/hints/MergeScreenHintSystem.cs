/*
 * Puts up at most one of the three fingers, chosen from the wallet, the free tiles and how many
 * levels have passed since the last purchase of each sort. Run first takes fingers down for the
 * battle or the tutorial, then counts a newly spawned level, and works the fingers out again once
 * the screen is running or right after a purchase. The two counters live in memory and go back to
 * 0 with their purchase, while _awaitsScreen carries the pending refresh from the spawn of the
 * level to the opening of the screen.
 */
namespace Modules.Tessaran.MergeHint.Systems;

/// <summary>Points a finger at a purchase that the player can make but has neglected, or at the offer of coins.</summary>
public sealed class MergeScreenHintSystem : IRunSystem
{
    private const int BuyUnitStep = 1;
    private const int UnlockCellStep = 2;
    private const int GetCoinsStep = 3;

    private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    private readonly Filter<MergeScreenHintsPanelView> _panel = null!;
    private readonly Filter<BattleStepStartedSignal> _hideAll = null!;
    private readonly Filter<SellPitTutorialActiveSignal> _tileTutorial = null!;
    private readonly Filter<OnTile>.Without<StoneUnitTag> _units = null!;
    private readonly Filter<TileViewRef>.Without<LockedTag, HasStoneTag> _tiles = null!;
    private readonly Filter<TileViewRef, LockedTag> _lockedTiles = null!;
    private readonly Filter<PurhaceMergeUnitSignal> _unitWasBought = null!;
    private readonly Filter<UnlockedTileSignal> _tileWasBought = null!;
    private readonly Filter<UpdateMergePanelTag> _mergePanel = null!;
    private readonly Filter<MergeField> _mergeField = null!;
    private readonly HintConfig _hintConfig = null!;
    private readonly PricesConfig _pricesConfig = null!;
    private readonly TutorialStepsConfig _tutorialStepsConfig = null!;
    private readonly BoughtMonstersAmountPrefsManager _boughtMonsters = null!;
    private readonly WalletsFacade _walletsFacade = null!;
    private int _levelNumScineLastUnit;
    private int _levelNumScineLastCell;

    // The fingers' screen opens (the first time, is built) after the level has spawned, and its first refresh would hide
    // the coins finger again.
    private bool _awaitsScreen;

    // A unit that has just been bought reaches the board in the next frame.
    private bool HasFreeCells => _units.Count + _unitWasBought.Count < _tiles.Count;

    private bool CanAffordUnit => _walletsFacade.Player.Amount >= _pricesConfig.UnitPrice(_boughtMonsters);

    /// <summary>
    /// Never holds together with the other two: SuggestsCell needs a board without free cells, and
    /// SuggestsCoins needs a unit that cannot be paid for.
    /// </summary>
    private bool SuggestsUnit =>
        IsEnabled(BuyUnitStep) && _levelNumScineLastUnit >= _hintConfig.BuyUnitNumberOfLevelToPass
        && CanAffordUnit && HasFreeCells;

    private bool SuggestsCell =>
        IsEnabled(UnlockCellStep) && _levelNumScineLastCell >= _hintConfig.UnlockCellNumberOfLevelToPass && !HasFreeCells
        && _lockedTiles.Any && _walletsFacade.Player.Amount >= _pricesConfig.TilePrice(_mergeField, _tiles.Count);

    private bool SuggestsCoins => IsEnabled(GetCoinsStep) && !CanAffordUnit && HasFreeCells;

    public void Run()
    {
        if (_hideAll.Any || _tileTutorial.Any) HideAll();
        // Runs before the Show calls below, so a coins finger taken down for a refresh request can
        // go up again in the same frame if it is still called for.
        foreach (var panel in _panel)
            if (_mergePanel.Any || ViewOf(panel).ShowsGet1000 && !ViewOf(panel).CanGet1000) ViewOf(panel).SwitchGet1000(false);
        // The fingers are already down at this point; leaving here also keeps the counters and
        // _awaitsScreen unchanged while the tutorial is active.
        if (_tileTutorial.Any) return;

        if (_levelSpawned.Any) OnLevelSpawned();
        if (_awaitsScreen && _panel.Any && ViewOf(_panel.Last).IsRunning)
        {
            _awaitsScreen = false;
            Show(SuggestsUnit, SuggestsCell);
        }

        if (_unitWasBought.Any)
        {
            ResetUnitLevelCount();
            // The explicit false keeps this finger down even with BuyUnitNumberOfLevelToPass at 0,
            // which the count that was just reset would already satisfy.
            Show(unit: false, SuggestsCell);
        }

        if (_tileWasBought.Any)
        {
            ResetCellLevelCount();
            Show(SuggestsUnit, cell: false);
        }
    }

    public void ResetUnitLevelCount() => _levelNumScineLastUnit = 0;

    public void ResetCellLevelCount() => _levelNumScineLastCell = 0;

    public bool IsAllCellUnlocked() => _lockedTiles.IsEmpty;

    private void OnLevelSpawned()
    {
        HideAll();
        _awaitsScreen = true;
        // CurrentLevel counts from 0, so the first two levels add nothing. With a threshold of 3
        // and no purchase, the hint becomes possible at CurrentLevel 4, after 2, 3 and 4 have
        // added one each.
        if (ProgressionInfo.CurrentLevel <= 1) return;

        _levelNumScineLastUnit++;
        _levelNumScineLastCell++;
    }

    private void HideAll()
    {
        foreach (var panel in _panel) ViewOf(panel).HideAll();
    }

    private void Show(bool unit, bool cell)
    {
        foreach (var panel in _panel)
        {
            ViewOf(panel).SwitchBuyUnit(unit);
            ViewOf(panel).SwitchUnlockCell(cell);
            ViewOf(panel).SwitchGet1000(SuggestsCoins && ViewOf(panel).CanGet1000);
        }
    }

    private bool IsEnabled(int step) => _tutorialStepsConfig.GetStep(step).StepEnabled;

    private static MergeScreenHintsPanel ViewOf(Entity panel) => panel.Get<MergeScreenHintsPanelView>().View;
}
