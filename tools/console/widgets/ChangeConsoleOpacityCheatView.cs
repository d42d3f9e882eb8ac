namespace Modules.Tessaran.CheatConsole.CheatView;

/// <summary>Lets the game show through the console. It has a slider and no button.</summary>
public sealed class ChangeConsoleOpacityCheatView(Slider slider) : ACheatView
{
    public override void Destroy()
    {
        base.Destroy();
        slider.ClearListeners();
    }

    protected override void OnInitialize() => slider.Changed += CheatConsoleView.ChangeConsoleOpacity;

    protected override void OnButtonPressed() { }

    protected override void Subscribe(Button button) { }
}
