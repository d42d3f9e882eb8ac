namespace Modules.Tessaran.CheatConsole.CheatView;

/// <summary>A button cheat with a typed argument.</summary>
public abstract class ATextFieldCheatView : AButtonCheatView
{
    public required TextField InputField { get; init; }

    protected string Text => InputField.Text;

    protected bool Empty => Text.Length == 0;
}
