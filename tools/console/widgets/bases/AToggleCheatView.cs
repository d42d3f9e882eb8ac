namespace Modules.Tessaran.CheatConsole.CheatView;

/// <summary>A cheat that is switched on and off, with a value picked from a list. Its button is the switch.</summary>
public abstract class AToggleCheatView<T> : ACheatView where T : notnull
{
    // How far the knob stands from the middle of the switch.
    private const float KnobTravel = 55;

    public float ToggleMoveTime { get; init; } = 0.5f;

    public required ToggleLook Look { get; init; }

    public required CheatOptions<T> Options { get; init; }

    protected bool ToggleState { get; private set; }

    protected T Selected => Options.Selected;

    protected override void OnButtonPressed() => UpdateView(ToggleState = !ToggleState, instant: false);

    protected override void Subscribe(Button button) => button.Clicked += DissableButtonForTime;

    protected override void OnInitialize()
    {
        Options.SetupDropdown(Parse, DropdownValueChanged);
        UpdateView(ToggleState, instant: true);
    }

    /// <summary>The value's text in the list.</summary>
    protected virtual string Parse(T value) => $"{value}";

    protected virtual void DropdownValueChanged(int index) => Options.SelectedValue = index;

    private void UpdateView(bool toggleState, bool instant)
    {
        (Look.KnobOn.IsActive, Look.KnobOff.IsActive) = (toggleState, !toggleState);
        Look.Background.Color = toggleState ? Look.BackgroundColorOn : Look.BackgroundColorOff;

        var x = toggleState ? KnobTravel : -KnobTravel;
        if (instant) Look.KnobParent.AnchoredPosition = Look.KnobParent.AnchoredPosition with { X = x };
        else Look.KnobParent.TweenAnchoredX(x, ToggleMoveTime);
    }

    private void DissableButtonForTime() => RestButton(ToggleMoveTime);
}

/// <summary>The parts of a drawn switch: a track, and a sliding knob with one face for each state.</summary>
public sealed record ToggleLook(
    Image Background, UiRect KnobParent, SceneObject KnobOn, SceneObject KnobOff,
    Color BackgroundColorOn, Color BackgroundColorOff);
