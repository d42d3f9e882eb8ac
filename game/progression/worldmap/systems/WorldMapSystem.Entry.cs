namespace Modules.Tessaran.WorldMap.Systems;

// Leaving the map for the level.
public sealed partial class WorldMapSystem
{
    private const float DiveSeconds = 0.3f;
    private const float DiveFieldOfView = 30;
    private const float CloudSeconds = 0.5f;
    private const float SecondsUntilLevel = 0.7f;

    private void OnLevelEnter()
    {
        ToggleLevelEnter(false);
        if (Finished)
        {
            _world.NewEntity<WorldMapFinishedTag>();
            RetireMap();
            LoadLevel();
            return;
        }

        var walks = IsBackInRegion && (_progress || Map.Level != ProgressionInfo.CurrentLevel) && _config.PlayerMoveDuration > 0;
        Map.EnterRegion();
        if (_initialized.IsEmpty) _world.NewEntity<WorldMapInitializedTag>();
        _progress = false;
        if (!walks)
        {
            LoadLevel();
            return;
        }

        Map.ToggleArrow(false, 0, 0);
        Map.MovePlayer(_config.PlayerMoveDuration, _config.Current, _config.ArrowAppearDuration);
        BlockUntil<PlayerMoveSignal>(_config.PlayerMoveDuration + _config.ArrowAppearDuration);
    }

    private void OnPlayerMove()
    {
        Map.ToggleArrow(false, 0, 0);
        LoadLevel();
    }

    /// <summary>The map ends at once, but its picture stays until the clouds hide it.</summary>
    private void RetireMap()
    {
        var entity = _worldMap.First;
        entity.Remove<Components.WorldMap>();
        Tweens.DelayedCall(SecondsUntilLevel, entity.Destroy);
    }

    private void LoadLevel()
    {
        var camera = Camera.Main;
        if (_worldMap.Any)
        {
            camera.Transform.TweenLookAt(Map.Player.Position, DiveSeconds);
            camera.TweenFieldOfView(DiveFieldOfView, DiveSeconds);
        }

        LoadingHandler.Instance.CloudLoading.CloseAnimation(CloudSeconds, 0);
        Tweens.DelayedCall(SecondsUntilLevel, () =>
        {
            _world.NewEntity(new ShowInterstitialSignal { Placement = "on_worldmap_attack" });
            StateFactory.CreateState<NextLevelState>(_world);
            _camera.GiveBack();
        }, camera);
    }
}
