namespace Modules.Tessaran.Tutorial.Systems;

/// <summary>The first-merge finger without the rest of the tutorial. No provider registers it.</summary>
public sealed class MergeTutorialSystem : MergeFingerSystem, IRunSystem
{
    private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;

    public void Run()
    {
        if (ProgressionInfo.CurrentLevel > 0) return;

        if (_levelSpawned.Any) RestartFollowing();
        FollowSettlingUnits(frames: 2);
    }
}
