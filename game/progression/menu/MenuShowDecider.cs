namespace Modules.Tessaran.UI.Menu.Systems;

/// <summary>Takes the menu button away when a battle starts, for the rest of the run.</summary>
public sealed class MenuShowDecider : IRunSystem
{
    private readonly Filter<BattleStepStartedSignal> _hide = null!;
    private readonly Filter<MenuView> _view = null!;

    public void Run()
    {
        if (_hide.IsEmpty) return;

        foreach (var screen in _view)
            screen.Get<MenuView>().View.SetActive(false);
    }
}
