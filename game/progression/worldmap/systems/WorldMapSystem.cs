/*
 * Runs the map as a chain of signals: Run hands each signal it hears to one handler, which starts
 * an animation and has the next signal raised when that ends. A first visit goes through
 * OnLevelSpawned, OnZoom, OnFocus, OnUplifting and OnLevelEnter, while a return branches from
 * OnLevelSpawned to OnNonFirstTimeEnterRegion. The handlers share the map component, the input
 * block and the _progress flag.
 */
using Modules.Tessaran.WorldMap.Extensions;

namespace Modules.Tessaran.WorldMap.Systems;

/// <summary>
/// Leads the player through one showing of the map: mainland, zoom, rising columns, level. Each step blocks the map until a
/// timed signal starts the next, and taps that arrive meanwhile are lost.
/// </summary>
public sealed partial class WorldMapSystem : IRunSystem
{
    private readonly Filter<WorldMapState> _tag = null!;
    /// <summary>
    /// Leaves out a blocked map, so during an animation this filter looks empty, and that is how
    /// signals come to be ignored.
    /// </summary>
    private readonly Filter<Components.WorldMap>.Without<WorldMapInputBlockedTag> _worldMap = null!;
    private readonly Filter<WorldMapLoadedSignal> _worldLoadedSignal = null!;
    private readonly Filter<WorldMapZoomSignal> _zoomSignal = null!;
    private readonly Filter<WorldMapFocusOnRegionSignal> _focusRegionSignal = null!;
    private readonly Filter<WorldMapUnfocusRegionSignal> _unfocusRegionSignal = null!;
    private readonly Filter<WorldMapUplifitngSignal> _upliftingSignal = null!;
    private readonly Filter<WorldMapProgressSignal> _progressSignal = null!;
    private readonly Filter<PlayerMoveSignal> _playerMoveSignal = null!;
    private readonly Filter<WorldMapLevelEnterSignal> _levelEnterSignal = null!;
    private readonly Filter<WorldMapInitializedTag> _initialzed = null!;
    private readonly Filter<WorldMapFinishedTag> _finished = null!;
    private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    private readonly World _ecsWorld = null!;
    private readonly WorldMapConfig _worldMapConfig = null!;
    private readonly LevelsCollection _levelsCollection = null!;
    private readonly BorrowedCamera _camera = null!;

    // The map has advanced during this showing, and the player figure has yet to follow.
    private bool _progress;

    /// <summary>
    /// Needs a map that exists and is not blocked; Hears checks this before each handler runs.
    /// </summary>
    private ref Components.WorldMap Map => ref _worldMap.First.Get<Components.WorldMap>();

    /// <summary>
    /// The level is compared with the count: with 30 levels, 30 is finished and 29 is not.
    /// </summary>
    private bool Finished => ProgressionInfo.CurrentLevel >= _levelsCollection.Levels.Length;

    /// <summary>The player comes back from a level into the region they left open.</summary>
    private bool IsBackInRegion => !Map.FirstTimeEnterRegion && _initialzed.Any;

    public void Run()
    {
        // The console can start a level without the map's leave.
        if (_tag.IsEmpty && _levelSpawned.Any) _camera.GiveBack();
        if (_finished.Any || _tag.IsEmpty) return;

        if (Hears(_worldLoadedSignal)) OnLevelSpawned();
        if (Hears(_levelEnterSignal)) OnLevelEnter();
        if (Hears(_zoomSignal)) OnZoom();
        if (Hears(_focusRegionSignal)) OnFocus();
        if (Hears(_upliftingSignal)) OnUplifting();
        if (Hears(_unfocusRegionSignal)) OnUnfocus();
        if (Hears(_progressSignal)) OnProgress();
        if (Hears(_playerMoveSignal)) OnPlayerMove();
    }

    /// <summary>
    /// The map is checked anew for each signal, so a handler that blocks or destroys it can keep
    /// the later ones from reaching for a map that is not there.
    /// </summary>
    private bool Hears(Filter signal) => signal.Any && _worldMap.Any;

    private void OnLevelSpawned()
    {
        _ecsWorld.NewEntity(
            new WorldMapCameraSignal(IsBackInRegion ? Map.CurrentRegion.CameraTarget : Map.CurrentLand.CameraTarget));
        ToggleTapToStart(!IsBackInRegion);
        if (IsBackInRegion) OnNonFirstTimeEnterRegion();
    }

    private void OnZoom()
    {
        ToggleTapToStart(false);
        var duration = _worldMapConfig.MainlandToRegionTransitionDuration;
        // The camera travels for as long as the map stays blocked, so the columns start to rise
        // when it arrives.
        _ecsWorld.NewEntity(new WorldMapCameraSignal(Map.CurrentRegion.CameraTarget, duration));
        BlockUntil<WorldMapFocusOnRegionSignal>(duration);
    }

    private void OnFocus()
    {
        var (region, current) = (OpenRegion(), Map.CurrentSubregionIdx);
        // For a region the player has already entered no rising time is asked for, and the next
        // signal is due on its first tick.
        var duration = IsBackInRegion ? 0 : _worldMapConfig.FirstTimeEnterRegionUpliftingDuration;
        region.Uplift(current, duration, Map.StepScale, out var delta, out var baseDelay, out var bossDelay);
        // Uplift hands back delta, and delta * current goes to both the colours and the figures to
        // keep them on one timing: a delta of 0.2 at index 3 gives 0.6.
        region.UpdateColorTo(
            current, _worldMapConfig.Current, _worldMapConfig.Unlocked, _worldMapConfig.Challenge, delta, delta * current);
        Map.EnableFigures(Components.WorldMap.NoLaterLevel, 0.33f * duration, delta * current, baseDelay, bossDelay);
        BlockUntil<WorldMapUplifitngSignal>(duration);
    }

    private void OnUplifting()
    {
        Map.ParentFigures();
        ToggleLevelEnter(true);
    }

    /// <summary>
    /// Shared by OnFocus and the return from a level. Player positions are adjusted to the current
    /// step height here, before either of them enables the figures.
    /// </summary>
    private Region OpenRegion()
    {
        Map.CurrentRegion.ToggleDetails(true);
        Map.CurrentRegion.AdjustPlayerPositions(Map.CurrentSubregionIdx, Map.StepHeight);
        return Map.CurrentRegion;
    }

    /// <summary>
    /// Signal and block count the same game time, so that the map can be free again when the signal
    /// arrives; a longer block would lose the signal and stall the chain. Call it last in a
    /// handler, because Map goes through the filter that leaves out blocked maps.
    /// </summary>
    private void BlockUntil<TSignal>(float duration) where TSignal : struct
    {
        Send<TSignal>(duration);
        BlockInput(duration);
    }

    private void Send<TSignal>(float duration) where TSignal : struct => _ecsWorld.Emit<TSignal>(duration);

    private void BlockInput(float duration) => _worldMap.First.Set(new WorldMapInputBlockedTag(duration));

    private void ToggleTapToStart(bool value) => _ecsWorld.NewEntity(new TapToStartSignal(value));

    private void ToggleLevelEnter(bool value) => _ecsWorld.NewEntity(new LevelEnterSignal(value));
}
