namespace Modules.Tessaran;

/// <summary>Opens the player's level at start, and lifts the loading screen whenever a level stands.</summary>
public sealed class GameInit : IInitSystem, IRunSystem
{
    private readonly World _ecsWorld = null!;
    private readonly Filter<LevelSpawnedSignal> _signal = null!;

    public void Init()
    {
        ProgressionInfo.Load();
        StateFactory.CreateState<NextLevelState>(_ecsWorld);
    }

    public void Run()
    {
        if (_signal.Any) LoadingHandler.Instance.Dissable(LoadingHandler.StartScreen, 0.3f);
    }
}
