namespace Modules.Tessaran.WorldMap.Systems;

// Coming back to the map after a level.
public sealed partial class WorldMapSystem
{
    private void OnNonFirstTimeEnterRegion()
    {
        Map.ToggleArrow(false, 0, 0);
        OpenRegion().ForceRegionProgressTo(Map.CurrentSubregionIdx, Map.StepScale, _config.Current, _config.Unlocked);
        Map.EnableFigures(ProgressionInfo.CurrentLevel, 0, 0, 0, 0);
        Map.ParentFigures();
        if (Map.Level < ProgressionInfo.CurrentLevel) Itterate(_config.NonFirstTimeEnterInitialDelay);
        else ToggleLevelEnter(true);
    }

    /// <summary>Shows one level of progress, however far the map lags behind.</summary>
    private void Itterate(float delay)
    {
        _progress = true;
        var region = Map.CurrentRegion;
        if (Map.Travel(out var completed)) ClimbStep(region, completed, delay);
        else LeaveRegion(region, delay);
    }

    private void ClimbStep(Region region, int completed, float delay)
    {
        region.Progress(completed, _config.SubregionUpliftingDuration, _config.Unlocked, _config.SubregionColorDuration, delay);
        var risen = delay + _config.SubregionColorDuration + _config.SubregionUpliftingDuration;
        Map.ToggleArrow(true, _config.ArrowAppearDuration, risen);
        BlockUntil<WorldMapProgressSignal>(risen + _config.ArrowAppearDuration);
    }

    private void LeaveRegion(Region region, float delay)
    {
        var (colored, sinking) = (delay + _config.SubregionColorDuration, _config.RegionDownliftDuration);
        region.UpdateColor(
            region.Subregions.Count - 1, _config.SubregionColorDuration, _config.Unlocked, delay, toggleDetails: true);
        Map.DisableFigures(sinking, colored);
        region.Downlift(Map.MeshThickness, sinking, colored, _config.Unlocked);
        if (!Map.Finished) Map.ColorCurrent(_config.Current, sinking, colored);
        _world.NewEntity(new WorldMapCameraSignal(Map.CurrentLand.CameraTarget, sinking, colored));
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
