namespace Modules.Tessaran.WorldMap.Systems;

/// <summary>Builds the map when it is asked for, takes the camera over and enters the map's state.</summary>
public sealed class WorldMapInitSystem : IInitSystem, IRunSystem
{
    private readonly Filter<WorldMapLoadedSignal> _signal = null!;
    private readonly Filter<Components.WorldMap> _worldMap = null!;
    private readonly Filter<WorldMapFinishedTag> _finished = null!;
    private readonly Filter<NextLevelState> _nextLevel = null!;
    private readonly World _ecsWorld = null!;
    private readonly WorldMapConfig _worldMapConfig = null!;
    private readonly BorrowedCamera _camera = null!;
    private bool _initalized;

    public void Init()
    {
        if (_finished.IsEmpty) _ecsWorld.NewEntity<WorldMapLoadedSignal>();
    }

    public void Run()
    {
        if (_finished.Any)
        {
            // A cover that the map did not put up stays until the level stands.
            if (_initalized) LoadingHandler.Instance.Dissable(LoadingHandler.StartScreen, 0);
            return;
        }
        if (_signal.IsEmpty) return;

        if (_worldMap.IsEmpty) Build();
        if (_worldMap.First.Get<Components.WorldMap>().Finished) SkipToLevel();
        else Show();
    }

    private void Build()
    {
        var entity = _ecsWorld.NewEntity();
        _worldMapConfig.View.Create().Spawn(entity, _ecsWorld);
        entity.Get<Components.WorldMap>().Initialize(ProgressionInfo.CurrentLevel, _worldMapConfig);
    }

    /// <summary>For a player beyond the map's end, who has no place on it.</summary>
    private void SkipToLevel()
    {
        _worldMap.DestroyAll();
        _ecsWorld.NewEntity<WorldMapFinishedTag>();
        if (_nextLevel.IsEmpty) StateFactory.CreateState<NextLevelState>(_ecsWorld);
    }

    private void Show()
    {
        if (!_initalized) LoadingHandler.Instance.Enable(LoadingHandler.StartScreen, 1, false, null);
        _initalized = true;

        _camera.Take(_worldMapConfig.FieldOfView);
        StateFactory.CreateState<WorldMapState>(_ecsWorld);
    }
}
