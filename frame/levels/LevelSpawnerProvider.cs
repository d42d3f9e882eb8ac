/*
 * Builds the level group around one of two spawners, chosen by which constructor was used. A
 * request raised in the world is read by the spawner, then removed; the cleanup system takes the
 * old level away once the spawner reports a new one.
 */
using Modules.LevelSpawner.AdditiveSceneMode;
using Modules.Root.ECS;

namespace Modules.LevelSpawner;

/// <summary>Where levels come from.</summary>
public enum LevelSpawnerMode { addresable, sceneAdditive }

/// <summary>Loads levels on request. The kind of level list it is given decides the mode.</summary>
public sealed class LevelSpawnerProvider : SceneComponent, ISystemsProvider
{
    private readonly LevelsCollection? _levels;
    private readonly AdditiveSceneModeSpawnConfig? _additiveSceneSpawnerConfig;
    private readonly LevelLoadingView? _levelLoadingView;

    public LevelSpawnerProvider(LevelsCollection levels, LevelLoadingView? loadingView = null) =>
        (_levels, _levelLoadingView) = (levels, loadingView);

    public LevelSpawnerProvider(AdditiveSceneModeSpawnConfig scenes, LevelLoadingView? loadingView = null) =>
        (_additiveSceneSpawnerConfig, _levelLoadingView) = (scenes, loadingView);

    /// <summary>
    /// Each constructor fills just one of the two level sources, so a null _levels means the scene
    /// config is set.
    /// </summary>
    public LevelSpawnerMode SpawnerMode => _levels is null ? LevelSpawnerMode.sceneAdditive : LevelSpawnerMode.addresable;

    public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems)
    {
        _levels?.Init();
        _additiveSceneSpawnerConfig?.Init();
        ISystem spawner = SpawnerMode == LevelSpawnerMode.addresable
            ? new AddressableLevelSpawner(_levels!, _levelLoadingView)
            : new AdditiveSceneLoadSpawner(_additiveSceneSpawnerConfig!, _levelLoadingView);

        // The order matters. The spawner's own signals from its last run go just before it runs,
        // so new ones survive until its next run. Requests go only after it has read them, and
        // cleanup comes last to see a level spawned in this same run.
        return new SystemGroup(world, "LevelSpawner")
            .OneFrame<LevelSpawnedSignal>()
            .OneFrame<CustomLevelCleanupSignal>()
            .Add(spawner)
            .OneFrame<SpawnLevelSignal>()
            .OneFrame<CleanLevelSignal>()
            .Add(new SpawnedLevelCleanupSystem());
    }
}
