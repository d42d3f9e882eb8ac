namespace Modules.Tessaran.CheatConsole.CheatView;

/// <summary>Hides the play screens and shows them again. The caption says what the next click does.</summary>
public sealed class ToggleUICheatView(Label buttonText) : AButtonCheatView
{
    private bool _toggle;

    protected override void OnInitialize() => Show(true);

    protected override void OnButtonPressed()
    {
        Show(!_toggle);
        CreateEntity().Set(new ToggleUISignal(_toggle));
    }

    private void Show(bool toggle) => (_toggle, buttonText.Text) = (toggle, toggle ? "Hide" : "Show");
}
