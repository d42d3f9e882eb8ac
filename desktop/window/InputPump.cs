using Raylib_cs;

namespace Tessaran.Desktop;

/// <summary>
/// Turns the window's events into a frame's input. Raylib keeps only a button's latest state, so a click inside one frame
/// would be lost. But it also mirrors the left button into touch slot 0 and reports either as "down": with that slot
/// marked before the events are read, a button that reads "up" afterwards proves a release.
/// </summary>
internal sealed class InputPump
{
    private const uint TouchUpEvent = 14, TouchDownEvent = 15;

    private bool _wasDown;

    /// <summary>Call right before the window reads its events.</summary>
    public static void Arm() => Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchDownEvent });

    /// <summary>Call right after the window has read its events.</summary>
    public FrameInput Read()
    {
        bool released = !Raylib.IsMouseButtonDown(MouseButton.Left);
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchUpEvent });
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        var pressed = !_wasDown && (isDown || released);
        released = !isDown && (_wasDown || pressed);
        _wasDown = isDown;

        return new FrameInput(Pointer(), isDown, pressed, released)
        {
            Wheel = Raylib.GetMouseWheelMove(),
            KeysPressed = DrainKeys(),
            TypedText = DrainText(),
        };
    }

    private static Vector2 Pointer()
    {
        var pixelsPerPoint = Raylib.GetRenderHeight() / (float)Math.Max(1, Raylib.GetScreenHeight());
        var fromTopLeft = Raylib.GetMousePosition() * pixelsPerPoint;
        return fromTopLeft with { Y = Raylib.GetRenderHeight() - fromTopLeft.Y };
    }

    private static Keys DrainKeys()
    {
        var keys = Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace) ? Keys.Backspace : Keys.None;
        for (int key; (key = Raylib.GetKeyPressed()) != 0;)
        {
            keys |= (KeyboardKey)key switch
            {
                KeyboardKey.Space => Keys.Space,
                KeyboardKey.Escape => Keys.Escape,
                KeyboardKey.Enter or KeyboardKey.KpEnter => Keys.Enter,
                KeyboardKey.Backspace => Keys.Backspace,
                KeyboardKey.F8 => Keys.F8,
                KeyboardKey.LeftControl => Keys.LeftControl,
                KeyboardKey.O => Keys.O,
                _ => Keys.None,
            };
        }

        return keys;
    }

    private static string? DrainText()
    {
        string? text = null;
        for (int character; (character = Raylib.GetCharPressed()) != 0;) text += char.ConvertFromUtf32(character);
        return text;
    }
}
