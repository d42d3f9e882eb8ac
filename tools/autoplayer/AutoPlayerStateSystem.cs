/*
 * Chooses the automatic player's next step and puts it as a tag on the brain's entity; the systems
 * that filter for that tag carry it out. Init creates the brain and resets the save to the start
 * level. After that a spawned level sets UpdateStateTag, and Run decides whenever that tag is
 * present and no WaitTimer runs: a merge-phase step during play, the log and the cleanup once the
 * round is over.
 */
namespace Modules.Tessaran.AutoPlayer.Systems;

/// <summary>Creates the automatic player's brain, and gives it one step for every decision that falls due.</summary>
public sealed class AutoPlayerStateSystem : IInitSystem, IRunSystem
{
    private readonly Filter<AutoPlayerBrain> _brain = null!;
    /// <summary>
    /// Empty while a WaitTimer lies on the brain, which is how both delays hold back decisions.
    /// </summary>
    private readonly Filter<UpdateStateTag>.Without<WaitTimer> _updateState = null!;
    private readonly Filter<LevelSpawnedSignal> _init = null!;
    private readonly Filter<GamePlayState> _gameplay = null!;
    private readonly Filter<BattleStepTag> _combat = null!;
    private readonly Filter<OnTile>.Without<StoneUnitTag> _units = null!;
    private readonly Filter<TileViewRef>.Without<LockedTag, HasStoneTag> _tiles = null!;
    private readonly Filter<TileViewRef, LockedTag> _lockedTiles = null!;
    private readonly Filter<MergeField> _mergeField = null!;
    private readonly World _world = null!;
    private readonly AutoPlayerConfig _autoPlayerConfig = null!;
    private readonly SaveConfig _saveConfig = null!;
    private readonly PricesConfig _pricesConfig = null!;
    private readonly BoughtMonstersAmountPrefsManager _boughtMonsters = null!;
    private readonly WalletsFacade _walletsFacade = null!;

    public void Init()
    {
        // What follows overwrites saved units and progress, so a disabled player must leave here,
        // and so must a second Init while a brain exists.
        if (!_autoPlayerConfig.UseAutoPlayer || _brain.Any) return;

        var brain = _world.NewEntity(new AutoPlayerBrain { LevelWalkthroughMap = [] });
        if (_autoPlayerConfig.DisableVisual) brain.Add<DisableVisualTag>();

        _saveConfig.SaveUnits([]);
        // The configured level counts from 1 and CurrentLevel from 0, so 1 becomes 0.
        ProgressionInfo.CurrentLevel = _autoPlayerConfig.StartLevelNumber - 1;
        ProgressionInfo.Save();
    }

    public void Run()
    {
        if (_brain.IsEmpty) return;

        if (_init.Any) OnLevelSpawned();
        if (_updateState.IsEmpty) return;

        if (_gameplay.Any) UpdateMergeStepStates();
        else UpdateCombatStepStates();
    }

    private void OnLevelSpawned()
    {
        if (_autoPlayerConfig.InitialDelay <= 0)
        {
            UpdateMergeStepStates();
            return;
        }

        Put(new WaitTimer(_autoPlayerConfig.InitialDelay));
        Put<UpdateStateTag>();
    }

    private void UpdateMergeStepStates()
    {
        // The first case that holds wins. With 5 units on 6 tiles there is room: the reward comes
        // first, then purchases while the coins last. With 6 on 6, or no money, pairs are merged;
        // then a full field may buy a tile, the army is lined up and the battle starts. Once the
        // battle is running, the same chain reaches the log instead.
        var hasRoom = IsEnoughtFreeCells();
        if (hasRoom && !IsGetUnitClaimed()) SetGetUnitState();
        else if (hasRoom && IsEnoughMoney(_pricesConfig.UnitPrice(_boughtMonsters))) SetPurchaseUnitsState();
        else if (!IsMergeFinished()) SetMergeState();
        else if (!hasRoom && !IsAllCellUnlocked() && IsEnoughMoney(GetCellPrice())) SetPurcaseTilesState();
        else if (!IsRepositionFinished()) SetRepositionState();
        else if (_combat.Any) SetLogState();
        else SetCombatState();

        SetDelay();
    }

    /// <summary>
    /// Both tags are put in one frame. The log has to run before the cleanup, which may destroy the
    /// brain and with it the LogStepTag.
    /// </summary>
    private void UpdateCombatStepStates()
    {
        SetLogState();
        SetCleanUpState();
    }

    private bool IsGetUnitClaimed() => _brain.First.Has<GetUnitRewardedClaimedTag>();

    private bool IsMergeFinished() => _brain.First.Has<MergeIsCompleteTag>();

    private bool IsRepositionFinished() => _brain.First.Has<RepositionIsCompleteTag>();

    /// <summary>
    /// Tiles under stones are left out of the one count and stones out of the other, so the two can
    /// be compared.
    /// </summary>
    private bool IsEnoughtFreeCells() => _units.Count < _tiles.Count;

    private bool IsEnoughMoney(int price) => _walletsFacade.Player.Amount >= price;

    private bool IsAllCellUnlocked() => _lockedTiles.IsEmpty;

    /// <summary>
    /// The price depends on the field's width and on how many tiles are already usable. The caller
    /// checks for locked tiles first, so no price is looked up once all are open.
    /// </summary>
    private int GetCellPrice() =>
        _pricesConfig.TileWidthSet[_mergeField.Last.Get<MergeField>().CurrentWidthIndex].NextTilePrice(_tiles.Count);

    private void SetGetUnitState() => Put<GetUnitsStepTag>();

    private void SetPurchaseUnitsState() => Put<PurchaseUnitsStepTag>();

    private void SetMergeState() => Put<MergeUnitsStepTag>();

    private void SetPurcaseTilesState() => Put<PurchaseTilesStepTag>();

    private void SetRepositionState() => Put<RepositionUnitsStepTag>();

    private void SetLogState() => Put<LogStepTag>();

    private void SetCombatState() => Put<CombatStepTag>();

    private void SetCleanUpState() => Put<CleanupStepTag>();

    private void SetDelay()
    {
        if (_autoPlayerConfig.NextActionDelay > 0) Put(new WaitTimer(_autoPlayerConfig.NextActionDelay));
    }

    private void Put<T>(T component = default) where T : struct
    {
        foreach (var brain in _brain) brain.Set(component);
    }
}
