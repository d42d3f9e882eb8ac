namespace Modules.Tessaran.Powerup.Systems;

/// <summary>Shows the strike panel for the battle of every level but the first.</summary>
public sealed class ReinforcementsPanelUpdateSystem : IRunSystem
{
    private readonly Filter<BattleStepStartedSignal> _battleStarted = null!;
    private readonly Filter<BattleStepTag> _battleStep = null!;
    private readonly Filter<ReinforcementsPanelView> _panels = null!;

    // Remembered, because the panel's screen may be made only after the battle has begun.
    private bool _due;

    public void Run()
    {
        if (_battleStarted.Any) _due = ProgressionInfo.CurrentLevel != 0;
        if (!_due || _battleStep.IsEmpty || _panels.IsEmpty) return;

        _due = false;
        foreach (var panel in _panels) panel.Get<ReinforcementsPanelView>().View.Show();
    }
}
