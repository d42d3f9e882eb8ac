namespace Modules.Tessaran.WorldMap.Systems;

/// <summary>Builds the map when it is asked for, takes the camera over and enters the map's state.</summary>
public sealed class WorldMapInitSystem : IInitSystem, IRunSystem
{
    private readonly Filter<WorldMapLoadedSignal> _signal = null!;
    private readonly Filter<Components.WorldMap> _worldMap = null!;
    private readonly Filter<WorldMapFinishedTag> _finished = null!;
    private readonly Filter<NextLevelState> _nextLevel = null!;
    private readonly World _world = null!;
    private readonly WorldMapConfig _config = null!;
    private readonly BorrowedCamera _camera = null!;
    private bool _wasShown;

    public void Init()
    {
        if (_finished.IsEmpty) _world.NewEntity<WorldMapLoadedSignal>();
    }

    public void Run()
    {
        // A cover that the map did not put up stays until the level stands.
        if (_finished.Any && _wasShown) LoadingHandler.Instance.Dissable(LoadingHandler.StartScreen, 0);
        if (_signal.IsEmpty) return;

        if (_finished.IsEmpty && _worldMap.IsEmpty) Build();
        if (_finished.IsEmpty) Show();
        else if (_nextLevel.IsEmpty) StateFactory.CreateState<NextLevelState>(_world);
    }

    private void Build()
    {
        var entity = _world.NewEntity();
        _config.View.Create().Spawn(entity, _world);
        ref var map = ref entity.Get<Components.WorldMap>();
        map.Initialize(ProgressionInfo.CurrentLevel, _config);
        if (!map.Finished) return;

        entity.Destroy();
        _world.NewEntity<WorldMapFinishedTag>();
    }

    private void Show()
    {
        if (!_wasShown) LoadingHandler.Instance.Enable(LoadingHandler.StartScreen, 1, false, null);
        _wasShown = true;

        _camera.Take(_config.FieldOfView);
        StateFactory.CreateState<WorldMapState>(_world);
    }
}
