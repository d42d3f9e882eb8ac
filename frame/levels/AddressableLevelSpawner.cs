using Modules.Utils;
using Modules.ViewHub;

namespace Modules.LevelSpawner;

/// <summary>
/// Loads a level by its address into the game scene. The old level is only marked, and stays until the new one stands.
/// </summary>
public sealed class AddressableLevelSpawner(LevelsCollection levelsCollection, LevelLoadingView? loadingView) : IRunSystem
{
    private const float MinLoadSeconds = 0.3f;

    private readonly Filter<SpawnLevelSignal> _signal = null!;
    private readonly Filter<CleanLevelSignal> _cleanSignal = null!;
    private readonly Filter<AddressableLevelAsset>.Without<AssetSpawnedTag> _currentAsset = null!;
    private readonly Filter<AddressableLevelAsset, AssetSpawnedTag> _prevAsset = null!;
    private readonly Filter<LevelEntityTag> _levelEntity = null!;
    private readonly TimeService _time = null!;
    private readonly World _world = null!;

    public void Run()
    {
        foreach (var load in _currentAsset) Advance(load);
        if (_signal.Any) StartLoad(_signal.Last.Get<SpawnLevelSignal>().LevelID);
        if (_signal.IsEmpty && _cleanSignal.IsEmpty) return;

        foreach (var entity in _levelEntity) entity.Add<CleanEntityTag>();
        _world.NewEntity<CustomLevelCleanupSignal>();
    }

    private void Advance(Entity load)
    {
        var asset = load.Get<AddressableLevelAsset>();
        var elapsed = _time.Time - asset.StartTime;
        if (asset.Handle.HasFailed)
        {
            Log.Error("<color=darkblue>LevelSpawner:</color> Addresables load operation failed <color=red>FailedAdress: "
                + $"{asset.TargetAddres}</color>");
        }
        else if (_signal.Any)
        {
            // Overtaken by a newer request: if both loads finished, two levels would stand in one another.
            asset.Handle.Release();
            load.Destroy();
        }
        else if (asset.Handle.IsDone && elapsed > MinLoadSeconds)
        {
            // Tagged first, so that a level that fails halfway is not built again every frame.
            load.Add<AssetSpawnedTag>();
            var level = asset.Handle.Result.Create();
            _world.NewEntity(new UnityView(level)).Add<LevelEntityTag>();
            _world.SpawnLevelElements(level);
            load.Add<LevelSpawnedSignal>();
            loadingView?.Hide();
        }
        else
        {
            loadingView?.RecordProgress(Math.Min(asset.Handle.Progress, elapsed / MinLoadSeconds));
        }
    }

    private void StartLoad(int levelId)
    {
        foreach (var asset in _prevAsset) asset.Add<CleanEntityTag>();

        var address = levelsCollection.Get(levelId);
        _world.NewEntity(new AddressableLevelAsset
        {
            Handle = Assets.LoadAsync(address),
            StartTime = _time.Time,
            TargetAddres = address,
        });
        loadingView?.Show();
    }
}
