/*
 * Drives the screen's chest panel from signals and states: an arrival shows it, entering the won
 * round hides it, and in between its fill follows the chest's wait timer.
 */
namespace Modules.Tessaran.Chest.Systems;

/// <summary>Shows the chest's timer from its arrival to the won round.</summary>
public sealed class ChestLifeTimeUpdater : IRunSystem
{
    private readonly Filter<ChestPanelView> _panels = null!;
    private readonly Filter<UpdateChestUISignal> _arrived = null!;
    private readonly Filter<RoundCompletedState, StateEnter> _roundWon = null!;
    private readonly Filter<Components.Chest, WaitTimer> _chests = null!;
    private readonly ChestConfig _config = null!;

    public void Run()
    {
        foreach (var entity in _panels)
        {
            var panel = entity.Get<ChestPanelView>().View;
            if (_arrived.Any) panel.SwitchActive(true);
            // Comes after the showing, so the panel stays hidden if both happen in one frame.
            if (_roundWon.Any) panel.SwitchActive(false);
            // The fill is the share of the lifetime that is left: 5 of 20 gives 0.25.
            foreach (var chest in _chests) panel.UpdateProgressionPanel(chest.Get<WaitTimer>().RemainingTime / _config.LifeTime);
        }
    }
}
