/*
 * Turns level requests into queued operation entities and polls the first of them on each run. The
 * flags EntitiesCleared and IsPrevSceneUnloaded tell Advance which phase it is in, while CurrentOp
 * holds the unload first and the load afterwards. Finish records the new scene in
 * _lastLoadedScene, which the next operation unloads. The instance must be made while the game
 * scene is active, since that scene is captured for reactivation later.
 */
using Modules.Utils;

namespace Modules.LevelSpawner.AdditiveSceneMode;

/// <summary>Loads each level as a scene beside the game scene: it waits, unloads the old one, then loads the new.</summary>
public sealed class AdditiveSceneLoadSpawner(AdditiveSceneModeSpawnConfig config, LevelLoadingView? loadingView) : IRunSystem
{
    private const float WaitSeconds = 0.2f;

    private readonly Filter<SpawnLevelSignal> _signal = null!;
    private readonly Filter<AdditiveSceneLoadOperation> _op = null!;
    private readonly Filter<LevelEntityTag> _levelEntities = null!;
    private readonly TimeService _time = null!;
    private readonly World _world = null!;
    private readonly Scene _initialScene = Scenes.Active;
    private string? _lastLoadedScene;

    private bool ActivatesLevelScene => config.SwitchMode == SceneSwitchMode.SetLevelSceneAsActive;

    public void Run()
    {
        // One switch at a time: a second one must unload the scene that the first has loaded.
        if (_op.Any) Advance(_op.First);

        foreach (var request in _signal)
        {
            var scene = config.GetWithShuffle(request.Get<SpawnLevelSignal>().LevelID);
            // Made after Advance has run, so its first step comes in a later run. The wait counts
            // from here, even while queued behind another switch.
            _world.NewEntity(new AdditiveSceneLoadOperation { TargetSceneName = scene, StartTime = _time.Time });
            loadingView?.Show();
        }
    }

    private static void StartLoad(ref AdditiveSceneLoadOperation operation)
    {
        operation.IsPrevSceneUnloaded = true;
        operation.CurrentOp = Scenes.LoadAdditive(operation.TargetSceneName);
    }

    private void Advance(Entity entity)
    {
        ref var operation = ref entity.Get<AdditiveSceneLoadOperation>();
        if (!operation.EntitiesCleared)
        {
            // The seconds waited double as progress, 0 to 0.2. Unloading then fills 0.2 to 0.5 and
            // loading 0.5 to 1, so a half-done load reports 0.75.
            var elapsed = _time.Time - operation.StartTime;
            if (elapsed > WaitSeconds) ClearOldLevel(ref operation);
            else loadingView?.RecordProgress(elapsed);
        }
        else if (!operation.IsPrevSceneUnloaded)
        {
            if (operation.CurrentOp.IsDone) StartLoad(ref operation);
            else loadingView?.RecordProgress(operation.CurrentOp.Progress * 0.3f + 0.2f);
        }
        else if (operation.CurrentOp.IsDone) Finish(entity);
        else loadingView?.RecordProgress(operation.CurrentOp.Progress * 0.5f + 0.5f);
    }

    private void ClearOldLevel(ref AdditiveSceneLoadOperation operation)
    {
        _levelEntities.DestroyAll();
        operation.EntitiesCleared = true;
        // The first level has nothing to unload and goes straight to loading.
        if (_lastLoadedScene is null) StartLoad(ref operation);
        else operation.CurrentOp = Scenes.Unload(_lastLoadedScene);
        if (ActivatesLevelScene) Scenes.Active = _initialScene;
    }

    private void Finish(Entity operation)
    {
        _lastLoadedScene = operation.Get<AdditiveSceneLoadOperation>().TargetSceneName;
        _world.NewEntity<LevelSpawnedSignal>();
        operation.Destroy();

        var scene = Scenes.Loaded[^1];
        foreach (var root in scene.Roots.Where(root => root.IsActive).ToArray()) _world.SpawnLevelElements(root);
        // By now this operation is destroyed, so only another queued switch keeps the view up.
        if (_op.IsEmpty) loadingView?.Hide();
        if (ActivatesLevelScene) Scenes.Active = scene;
    }
}
