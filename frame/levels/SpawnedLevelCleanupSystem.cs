namespace Modules.LevelSpawner;

/// <summary>Removes the old level in the frame in which the new one arrives.</summary>
public sealed class SpawnedLevelCleanupSystem : IRunSystem
{
    private readonly Filter<LevelSpawnedSignal> _signal = null!;
    private readonly Filter<LevelEntityTag, CleanEntityTag> _prevEntities = null!;
    private readonly Filter<AddressableLevelAsset, CleanEntityTag> _prevLevel = null!;

    public void Run()
    {
        if (_signal.IsEmpty || (_prevEntities.IsEmpty && _prevLevel.IsEmpty)) return;

        _prevEntities.DestroyAll();
        foreach (var asset in _prevLevel)
        {
            asset.Get<AddressableLevelAsset>().Handle.Release();
            asset.Destroy();
        }

        // Between levels is the one moment at which nobody notices a collection.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
    }
}
