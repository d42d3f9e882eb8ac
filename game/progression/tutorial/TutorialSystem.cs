namespace Modules.Tessaran.Tutorial.Systems;

/// <summary>Guides the first two levels. Once the first merge has been shown, it also starts every level without a tap.</summary>
public sealed partial class TutorialSystem : MergeFingerSystem, IRunSystem
{
    private const int BuyLessonLevel = 1;

    private readonly Filter<LevelSpawnedSignal> _init = null!;
    private readonly Filter<WorldMapState> _worldMap = null!;
    private readonly Filter<SpawnRandomUnitSignal> _buyUnit = null!;
    private readonly Filter<MergeTargetSignal> _merge = null!;
    private readonly Filter<DragEndSignal> _dragEnd = null!;
    private readonly Filter<BuyButtonsPanelView> _panel = null!;
    private readonly Filter<OnTile>.Without<DestroyTag> _boardUnits = null!;
    private readonly Filter<PurhaceMergeUnitSignal> _unitBought = null!;
    private readonly Filter<TileViewRef>.Without<LockedTag> _openTiles = null!;
    private readonly World _world = null!;
    private readonly TutorialStepsConfig _config = null!;
    private readonly PricesConfig _prices = null!;
    private readonly BoughtMonstersAmountPrefsManager _bought = null!;
    private readonly WalletsFacade _wallets = null!;
    private bool _buyHintShown;
    private int _panelsTold;

    // The hint locks the fight button, so it may only ask for a unit that the buy button can give: one paid for, with a tile.
    private bool CanTakeBuyLesson =>
        ProgressionInfo.CurrentLevel == BuyLessonLevel && _wallets.Player.Amount >= _prices.UnitPrice(_bought)
        && _boardUnits.Count + _unitBought.Count < _openTiles.Count;

    public void Run()
    {
        if (_worldMap.Any) return;

        if (!_config.Enabled)
        {
            if (_init.Any) StateFactory.CreateState<GamePlayState>(_world);
            return;
        }

        if (_init.Any) OnLevelSpawned();
        RunSellPitHint();
        FollowSettlingUnits(frames: 11);
        RunBuyHint();
        if (_merge.Any) OnMerge();
        if (_dragEnd.Any && ProgressionInfo.CurrentLevel == 0) UpdateTutorialFingerPositions();
    }

    private void OnLevelSpawned()
    {
        RestartFollowing();
        LoadingHandler.Instance.CloudLoading.OpenAnimation(1);
        if (TutorialKeys.MergeProgress >= MergeLesson.FingerShown) StateFactory.CreateState<GamePlayState>(_world);
        if (CanTakeBuyLesson && Prefs.GetInt(TutorialKeys.BuyUnit) == 0) ShowBuyHint(true);
    }

    private void RunBuyHint()
    {
        var bought = _buyUnit.Any && ProgressionInfo.CurrentLevel == BuyLessonLevel;
        if (bought) Prefs.Save(TutorialKeys.BuyUnit, 1);

        if (bought || (_buyHintShown && !CanTakeBuyLesson)) ShowBuyHint(false);

        // The merge screen is built at its first showing, after the first level of a run has spawned: it learns then.
        else if (_buyHintShown && _panel.Count > _panelsTold) ShowBuyHint(true);
    }

    private void ShowBuyHint(bool shown)
    {
        (_buyHintShown, _panelsTold) = (shown, _panel.Count);
        foreach (var panel in _panel) panel.Get<BuyButtonsPanelView>().View.ShowTutorial(shown);
    }

    private void OnMerge()
    {
        if (TutorialKeys.MergeProgress == MergeLesson.MergedOnce)
        {
            TutorialKeys.MergeProgress = MergeLesson.MergedTwice;
            foreach (var panel in _panel) panel.Get<BuyButtonsPanelView>().View.SwitchAttackButon(true);
        }
        else if (TutorialKeys.MergeProgress == MergeLesson.FingerShown && ProgressionInfo.CurrentLevel == 0)
        {
            StateFactory.CreateState<GamePlayState>(_world);
            TutorialKeys.MergeProgress = MergeLesson.MergedOnce;
        }
    }
}
