namespace Modules.Tessaran.WorldMap.Systems;

/// <summary>Switches the two parts of the map's screen on request. Without the screen, a request is lost.</summary>
public sealed class WorldMapUISystem : IRunSystem
{
    private readonly Filter<WorldMapPanel> _panels = null!;
    private readonly Filter<TapToStartSignal> _tapToStartSignal = null!;
    private readonly Filter<LevelEnterSignal> _levelEnterSignal = null!;

    public void Run()
    {
        foreach (var panel in _panels)
        {
            var view = panel.Get<WorldMapPanel>().View;
            if (_tapToStartSignal.Any) view.ToggleTapToStart(_tapToStartSignal.Last.Get<TapToStartSignal>().On);
            if (_levelEnterSignal.Any) view.ToggleLevelEnter(_levelEnterSignal.Last.Get<LevelEnterSignal>().On);
        }

        _tapToStartSignal.DestroyAll();
        _levelEnterSignal.DestroyAll();
    }
}
