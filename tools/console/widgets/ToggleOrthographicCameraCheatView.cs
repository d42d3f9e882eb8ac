namespace Modules.Tessaran.CheatConsole.CheatView;

/// <summary>Takes the perspective out of the picture and puts it back. The caption says what the next click does.</summary>
public sealed class ToggleOrthographicCameraCheatView(Label buttonText) : AButtonCheatView
{
    private bool _toggle;

    protected override void OnInitialize() => Show(false);

    protected override void OnButtonPressed()
    {
        Show(!_toggle);
        CreateEntity().Set(new ToggleOrthographicModeSignal(_toggle));
    }

    private void Show(bool toggle) => (_toggle, buttonText.Text) = (toggle, toggle ? "Off" : "On");
}
