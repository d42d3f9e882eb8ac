namespace Modules.Tessaran.EventHandlers;

/// <summary>Asks for the player's level, and shows the first screen of the map or the level once it stands.</summary>
public sealed class OnNextLevelEnter : IRunSystem
{
    private readonly Filter<NextLevelState, StateEnter> _signal = null!;
    private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    private readonly Filter<NextLevelState> _nextLevel = null!;
    private readonly Filter<WorldMapLoadedSignal> _worldMapLoaded = null!;
    private readonly Filter<WorldMapState> _worldMap = null!;
    private readonly World _world = null!;
    private readonly WalletsFacade _wallets = null!;

    public void Run()
    {
        // The start enters the map's state and the next level's in one frame; the level must wait for the map.
        if (_worldMap.Any)
        {
            if (_worldMapLoaded.Any) ShowMap();
            return;
        }

        if (_levelSpawned.Any && _nextLevel.Any) _world.NewEntity(ScreenIds.BeforePlay);
        if (_signal.Any) RequestLevel();
    }

    private void ShowMap()
    {
        _world.NewEntity(ScreenIds.Map);
        LoadingHandler.Instance.CloudLoading.OpenAnimation(1);
    }

    private void RequestLevel()
    {
        _world.NewEntity(new SpawnLevelSignal { LevelID = ProgressionInfo.CurrentLevel });
        _wallets.ClearReward();
        _world.NewEntity(ScreenIds.NoMainScreen);
        _world.NewEntity(ScreenIds.NoMergeOverlay);
        _world.NewEntity<UIUpdate>();
        Camera.Main.IsOrthographic = false;
    }
}
