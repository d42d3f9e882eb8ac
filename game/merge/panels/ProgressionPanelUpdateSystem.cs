namespace Modules.Tessaran.UI.Systems;

/// <summary>Puts the row of levels away when the battle starts.</summary>
public sealed class ProgressionPanelUpdateSystem : IRunSystem
{
    private readonly Filter<BattleStepStartedSignal> _hide = null!;
    private readonly Filter<ProgressionPanelView> _panel = null!;

    public void Run()
    {
        if (_hide.IsEmpty) return;

        foreach (var panel in _panel) panel.Get<ProgressionPanelView>().View.Hide();
    }
}
