namespace Modules.Tessaran.CheatConsole.CheatView;

/// <summary>A button cheat with a value picked from a list.</summary>
public abstract class ADropdownButtonCheatView<T> : AButtonCheatView where T : notnull
{
    public required CheatOptions<T> Options { get; init; }

    protected T Selected => Options.Selected;

    protected override void OnInitialize() => Options.SetupDropdown(Parse, DropdownValueChanged);

    /// <summary>The value's text in the list.</summary>
    protected virtual string Parse(T value) => $"{value}";

    protected virtual void DropdownValueChanged(int index) => Options.SelectedValue = index;
}
