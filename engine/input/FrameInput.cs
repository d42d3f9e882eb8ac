namespace Tessaran.Engine;

[Flags]
public enum Keys { None = 0, Space = 1, Escape = 2, Enter = 4, Backspace = 8, F8 = 16, LeftControl = 32, O = 64 }

/// <summary>
/// What the player did since the last frame. Presses and releases are latched, so a tap shorter than a frame reports both.
/// </summary>
/// <param name="Pointer">Pixels from the bottom left.</param>
/// <param name="IsDown">The button is held at the end of the frame.</param>
public readonly record struct FrameInput(Vector2 Pointer, bool IsDown = false, bool Pressed = false, bool Released = false)
{
    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public float Wheel { get; init; }

    public Keys KeysPressed { get; init; }

    public string? TypedText { get; init; }
}
