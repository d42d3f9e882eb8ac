namespace Modules.Tessaran.CheatConsole.CheatView;

/// <summary>The values behind a widget's drop-down list, and which of them is chosen.</summary>
public sealed class CheatOptions<T>(Dropdown dropdown, params IReadOnlyList<T> inputData)
{
    public int SelectedValue { get; set; }

    public T Selected => inputData[SelectedValue];

    public void SetupDropdown(Func<T, string> parse, Action<int> onChanged)
    {
        dropdown.SetOptions(inputData.Select(parse));
        dropdown.Changed += onChanged;
        dropdown.Value = 0;
    }
}
