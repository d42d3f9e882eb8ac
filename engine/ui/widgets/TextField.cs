namespace Tessaran.Engine;

/// <summary>A line of text that takes the keyboard from a press on it until Enter or a press elsewhere.</summary>
public sealed class TextField(Label label) : Widget, IOnFrame, IOnPointerDown
{
    private const int MaxLength = 64;

    private int _focusedInFrame;

    public string Text { get; set { field = value; Show(); } } = "";

    /// <summary>Shown while the field is empty and idle.</summary>
    public string Placeholder { get; init; } = "";

    public bool HasFocus { get; private set { field = value; Show(); } }

    public void OnPointerDown(PointerEvent e) => (HasFocus, _focusedInFrame) = (IsUsable, Time.Frame);

    public void OnFrame()
    {
        if (!HasFocus) return;

        if (Input.WasPressed(Keys.Backspace) && Text.Length > 0) Text = Text[..^1];
        if (Input.TypedText.Length > 0 && Text.Length < MaxLength) Text += Input.TypedText;
        if (!IsUsable || Input.WasPressed(Keys.Enter) || (Input.Pressed && Time.Frame != _focusedInFrame)) HasFocus = false;
    }

    protected override void OnEnable() => HasFocus = false;

    private void Show() => label.Text = HasFocus ? Text + "_" : Text.Length > 0 ? Text : Placeholder;
}
