namespace Modules.Tessaran.Powerup.Systems;

/// <summary>Shows the strike panel, its bar empty, at the start of the battle of every level but the first.</summary>
public sealed class ReinforcementsPanelUpdateSystem : IRunSystem
{
    private readonly Filter<BattleStepStartedSignal> _battleStarted = null!;
    private readonly Filter<ReinforcementsPanelView> _panels = null!;

    public void Run()
    {
        if (_battleStarted.IsEmpty || ProgressionInfo.CurrentLevel == 0) return;

        foreach (var panel in _panels) panel.Get<ReinforcementsPanelView>().View.Show();
    }
}
