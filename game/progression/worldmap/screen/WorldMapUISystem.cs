/*
 * Turns one-off requests into the visibility of the two widgets on the map's screen. In each run
 * the requests for the tap invitation are served before those for the level button; a request is
 * applied to each panel found and its entity is then destroyed, so it acts once.
 */
namespace Modules.Tessaran.WorldMap.Systems;

/// <summary>Switches the two parts of the map's screen on request. Without the screen, a request is lost.</summary>
public sealed class WorldMapUISystem : IRunSystem
{
    private readonly Filter<WorldMapPanel> _worldMapPanel = null!;
    private readonly Filter<TapToStartSignal> _tapToStartSignal = null!;
    private readonly Filter<LevelEnterSignal> _levelEnterSignal = null!;

    public void Run()
    {
        TapToStart();
        LevelEnter();
    }

    private void TapToStart()
    {
        // If several requests wait at once, all are applied in turn, and the last one the filter
        // yields decides.
        foreach (var request in _tapToStartSignal)
        {
            foreach (var panel in _worldMapPanel)
                panel.Get<WorldMapPanel>().View.ToggleTapToStart(request.Get<TapToStartSignal>().On);
            request.Destroy();
        }
    }

    private void LevelEnter()
    {
        foreach (var request in _levelEnterSignal)
        {
            foreach (var panel in _worldMapPanel)
                panel.Get<WorldMapPanel>().View.ToggleLevelEnter(request.Get<LevelEnterSignal>().On);
            request.Destroy();
        }
    }
}
