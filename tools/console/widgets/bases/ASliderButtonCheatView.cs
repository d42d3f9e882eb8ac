namespace Modules.Tessaran.CheatConsole.CheatView;

/// <summary>A button cheat with a number picked on a slider.</summary>
public abstract class ASliderButtonCheatView : AButtonCheatView
{
    public Slider Slider { get; init; } = null!;

    public float Min { get; init; }

    public float Max { get; init; }

    public float StartValue { get; init; }

    public bool WholeNumbers { get; init; } = true;

    protected virtual float DefaultValue => StartValue;

    protected float CurrentFloat { get; private set; }

    protected int CurrentInt => (int)MathF.Round(CurrentFloat, MidpointRounding.ToEven);

    protected override void OnInitialize()
    {
        (Slider.WholeNumbers, Slider.Min, Slider.Max) = (WholeNumbers, Math.Min(Min, Max), Max);

        // From the far end, so that moving to the default is a change that the listener hears.
        Slider.Value = Max;
        Slider.Changed += OnSliderValueChanged;
        Slider.Value = DefaultValue;
    }

    protected virtual void OnSliderValueChanged(float value) => CurrentFloat = value;

    protected void SetValue(float value) => Slider.Value = CurrentFloat = value;
}
