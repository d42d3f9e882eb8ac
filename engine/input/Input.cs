namespace Tessaran.Engine;

public enum TouchPhase { None, Began, Moved, Stationary, Ended }

/// <summary>This frame's input. The mouse is the one finger.</summary>
public static class Input
{
    /// <summary>Pixels from the bottom left.</summary>
    public static Vector2 Pointer => State.Frame.Pointer;

    public static bool IsDown => State.Frame.IsDown;

    public static bool Pressed => State.Frame.Pressed;

    public static bool Released => State.Frame.Released;

    public static float Wheel => State.Frame.Wheel;

    public static string TypedText => State.Frame.TypedText ?? "";

    /// <summary>The finger has one phase a frame, so a tap shorter than a frame begins in it and ends in the next.</summary>
    public static TouchPhase Touch => State.Touch;

    private static InputState State => Runtime.State<InputState>();

    public static bool WasPressed(Keys key) => (State.Frame.KeysPressed & key) != 0;
}

internal sealed class InputState
{
    public TouchPhase Touch { get; private set; }

    public FrameInput Frame
    {
        get;
        set
        {
            Touch = NextPhase(value, moved: value.Pointer != field.Pointer);
            field = value;
        }
    }

    private TouchPhase NextPhase(FrameInput input, bool moved)
    {
        if (input.Pressed) return TouchPhase.Began;
        if (Touch is TouchPhase.None or TouchPhase.Ended) return TouchPhase.None;
        if (!input.IsDown) return TouchPhase.Ended;
        return moved ? TouchPhase.Moved : TouchPhase.Stationary;
    }
}
