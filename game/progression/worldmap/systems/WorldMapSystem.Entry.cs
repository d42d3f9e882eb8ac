/*
 * Answers the press of the level button. OnLevelEnter reaches LoadLevel at once for a finished
 * player, whose map is destroyed first, or when the figure has no walk to make; otherwise the walk
 * comes first, and its timed signal leads through OnPlayerMove. LoadLevel starts the closing
 * clouds and, after a short wait, creates the next level's state and returns the camera.
 */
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
            _ecsWorld.NewEntity<WorldMapFinishedTag>();
            _worldMap.DestroyAll();
            LoadLevel();
            return;
        }

        // Worked out before the lines below create the initialized tag and clear _progress,
        // because the answer depends on both. A configured move duration of 0 turns the walk off.
        var walks = IsBackInRegion && (_progress || Map.Level != ProgressionInfo.CurrentLevel)
            && _worldMapConfig.PlayerMoveDuration != 0;
        Map.EnterRegion();
        if (_initialzed.IsEmpty) _ecsWorld.NewEntity<WorldMapInitializedTag>();
        _progress = false;
        if (!walks)
        {
            LoadLevel();
            return;
        }

        Map.ToggleArrow(false, 0, 0);
        Map.MovePlayer(_worldMapConfig.PlayerMoveDuration, _worldMapConfig.Current, _worldMapConfig.ArrowAppearDuration);
        BlockUntil<PlayerMoveSignal>(_worldMapConfig.PlayerMoveDuration + _worldMapConfig.ArrowAppearDuration);
    }

    private void OnPlayerMove()
    {
        Map.ToggleArrow(false, 0, 0);
        LoadLevel();
    }

    private void LoadLevel()
    {
        var camera = Camera.Main;
        // The finished path destroys the map before it comes here, and without a map there is no
        // player to dive towards.
        if (_worldMap.Any)
        {
            camera.Transform.TweenLookAt(Map.Player.Position, DiveSeconds);
            camera.TweenFieldOfView(DiveFieldOfView, DiveSeconds);
        }

        LoadingHandler.Instance.CloudLoading.CloseAnimation(CloudSeconds, 0);
        Tweens.DelayedCall(SecondsUntilLevel, () =>
        {
            _ecsWorld.NewEntity(new ShowInterstitialSignal { Placement = "on_worldmap_attack" });
            StateFactory.CreateState<NextLevelState>(_ecsWorld);
            _camera.GiveBack();
        }, camera);
    }
}
