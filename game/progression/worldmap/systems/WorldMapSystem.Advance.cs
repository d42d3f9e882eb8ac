/*
 * Handles the return to a region after a level: the columns are put back as they stood, and if the
 * player's level is ahead of the map, the map advances by one step. Itterate lets Map.Travel
 * decide between ClimbStep, which raises the next column, and LeaveRegion, which sinks the region
 * and pulls the camera back to the land. Both block input and leave a timed signal, which Run
 * later answers with OnProgress or OnUnfocus.
 */
namespace Modules.Tessaran.WorldMap.Systems;

// Coming back to the map after a level.
public sealed partial class WorldMapSystem
{
    private void OnNonFirstTimeEnterRegion()
    {
        Map.ToggleArrow(false, 0, 0);
        OpenRegion().ForceRegionProgressTo(
            Map.CurrentSubregionIdx, Map.StepScale, _worldMapConfig.Current, _worldMapConfig.Unlocked);
        Map.EnableFigures(ProgressionInfo.CurrentLevel, 0, 0, 0, 0);
        Map.ParentFigures();
        if (Map.Level < ProgressionInfo.CurrentLevel) Itterate(_worldMapConfig.NonFirstTimeEnterInitialDelay);
        else ToggleLevelEnter(true);
    }

    /// <summary>Shows one level of progress, however far the map lags behind.</summary>
    private void Itterate(float delay)
    {
        _progress = true;
        // Read before Travel, because the animation belongs to the region the player was in, even
        // if CurrentRegion has changed afterwards.
        var region = Map.CurrentRegion;
        if (Map.Travel(out var completed)) ClimbStep(region, completed, delay);
        else LeaveRegion(region, delay);
    }

    private void ClimbStep(Region region, int completed, float delay)
    {
        var (coloring, rising) = (_worldMapConfig.SubregionColorDuration, _worldMapConfig.SubregionUpliftingDuration);
        region.Progress(completed, rising, _worldMapConfig.Unlocked, coloring, delay);
        // The column rises after it is coloured. With a delay of 0.5, colouring of 1 and rising of
        // 2 seconds, the arrow starts at 3.5; if it takes 0.5 to appear, input returns at 4.
        var risen = delay + coloring + rising;
        Map.ToggleArrow(true, _worldMapConfig.ArrowAppearDuration, risen);
        BlockUntil<WorldMapProgressSignal>(risen + _worldMapConfig.ArrowAppearDuration);
    }

    private void LeaveRegion(Region region, float delay)
    {
        var (coloring, sinking) = (_worldMapConfig.SubregionColorDuration, _worldMapConfig.RegionDownliftDuration);
        var colored = delay + coloring;
        region.UpdateColor(region.Subregions.Count - 1, coloring, _worldMapConfig.Unlocked, delay, toggleDetails: true);
        Map.DisableFigures(sinking, colored);
        region.Downlift(Map.MeshThickness, sinking, colored, _worldMapConfig.Unlocked);
        if (!Map.Finished) Map.ColorCurrent(_worldMapConfig.Current, sinking, colored);
        _ecsWorld.NewEntity(new WorldMapCameraSignal(Map.CurrentLand.CameraTarget, sinking, colored));
        BlockUntil<WorldMapUnfocusRegionSignal>(colored + sinking);
    }

    private void OnProgress() => ToggleLevelEnter(true);

    private void OnUnfocus()
    {
        Map.ToggleFigures(false, Components.WorldMap.NoLaterLevel);
        Map.UnparentFigures();
        if (Finished) ToggleLevelEnter(true);
        else ToggleTapToStart(true);
    }
}
