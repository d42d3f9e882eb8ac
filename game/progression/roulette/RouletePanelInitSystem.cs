namespace Modules.Tessaran.UI.Systems;

/// <summary>Fills in and starts each roulette once, as soon as a round's end has brought its screen into being.</summary>
public sealed class RouletePanelInitSystem : IRunSystem
{
    private readonly Filter<RoundCompletedState, StateEnter> _complete = null!;
    private readonly Filter<RoundFailedState, StateEnter> _failed = null!;
    private readonly Filter<Roulete>.Without<ActiveTag> _rouletes = null!;
    private readonly RouletteConfig _config = null!;
    private bool _shoudInit;

    public void Run()
    {
        if (!_config.Enabled) return;

        _shoudInit |= !_complete.IsEmpty || !_failed.IsEmpty;
        if (!_shoudInit || _rouletes.IsEmpty) return;

        _shoudInit = false;
        foreach (var screen in _rouletes)
            screen.Get<Roulete>().View.Initialize(_config.RouletesData, _config.Speed, _config.StartDelay, _config.StopDelay);
    }
}
