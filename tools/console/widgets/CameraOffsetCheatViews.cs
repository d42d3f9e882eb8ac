namespace Modules.Tessaran.CheatConsole.CheatView;

/// <summary>Slides one axis of a camera's follow offset. The button resets it to the start value.</summary>
public abstract class ACameraOffsetCheatView(int axis) : ASliderButtonCheatView
{
    public Label ValueLabel { get; init; } = null!;

    public CameraRig Transposer { get; init; } = null!;

    protected override void OnSliderValueChanged(float value)
    {
        base.OnSliderValueChanged(value);
        Transposer.FollowOffset = Transposer.FollowOffset.WithElement(axis, value);
        ValueLabel.Text = value.ToString("0.0");
    }

    protected override void OnButtonPressed()
    {
        SetValue(DefaultValue);
        OnSliderValueChanged(DefaultValue);
    }
}

/// <summary>Moves the camera sideways.</summary>
public sealed class SetCameraXOffsetPosition() : ACameraOffsetCheatView(axis: 0);

/// <summary>Moves the camera up and down.</summary>
public sealed class SetCameraYOffsetPosition() : ACameraOffsetCheatView(axis: 1);

/// <summary>Moves the camera along the road.</summary>
public sealed class SetCameraZOffsetPosition() : ACameraOffsetCheatView(axis: 2);
