/*
 * Works the cheat console as a player would, with pointer, wheel and keys instead of calls into
 * its widgets. The console is opened by its configured gestures; after that each row is found by
 * its caption, scrolled into reach and then tapped, dragged or typed into. Every row action goes
 * through ScrollTo, since a row outside the list's window cannot be hit.
 */
using static Modules.Tessaran.Data.CheatConsoleActivationEvents;

namespace Tessaran.Playtest;

public partial class GameDriver
{
    public static UiGroup ConsoleGroup => FindElement("Cheat console")!.SceneObject.Require<UiGroup>();

    public static bool IsConsoleOpen => CanTap("Close console");

    /// <summary>A part of the console's row with that caption.</summary>
    public static T Cheat<T>(string row) where T : class =>
        ConsoleGroup.SceneObject.Find(row)?.GetInTree<T>() ?? throw new ArgumentException($"No {typeof(T).Name} in \"{row}\".");

    /// <summary>Makes the gestures high on the screen, clear of the board and the buttons, and waits for their verdict.</summary>
    public void Gesture(params IEnumerable<CheatConsoleActivationEvents> gestures)
    {
        foreach (var gesture in gestures)
        {
            // The pointer travels from one reach before the middle to one beyond it, so a swipe
            // covers 1.2 thresholds and clears the limit by a fifth. Any other gesture has no
            // reach and becomes a press and release in place.
            var reach = 0.6f * Content.CheatConsole.SwipeThreshold * gesture switch
            {
                SwipeRight => Vector2.UnitX,
                SwipeLeft => -Vector2.UnitX,
                SwipeUp => Vector2.UnitY,
                SwipeDown => -Vector2.UnitY,
                _ => Vector2.Zero,
            };
            var middle = Screen.Size * new Vector2(0.5f, 0.75f);
            Press(middle - reach);
            MoveTo(middle + reach, 0.1f);
            Release();
        }

        Wait(Content.CheatConsole.ActivationEventDelay + 0.1f);
    }

    public void OpenConsole() => Gesture(Content.CheatConsole.ActivationEvents);

    /// <summary>Turns the wheel until that part of a row can be reached, and returns it.</summary>
    public T ScrollTo<T>(string row) where T : Widget
    {
        var (part, window) = (Cheat<T>(row), FindElement("Cheat list")!.ScreenRect);
        WaitUntil(() =>
        {
            // Read anew on each pass, because the wheel moves the part. In a window 400 high, its
            // centre must come within 180 of the window's centre.
            var offCentre = part.Rect.ScreenRect.Center.Y - window.Center.Y;
            if (Math.Abs(offCentre) < window.Height / 2 - 20 && part.IsUsable) return true;

            Step(new FrameInput(window.Center) { Wheel = Math.Sign(offCentre) });
            return false;
        }, what: $"\"{row}\" to come into reach");
        return part;
    }

    public void PressCheat(string row) => Tap(ScrollTo<Button>(row).Rect.ScreenRect.Center);

    public void ChooseCheat(string row, string option)
    {
        var list = ScrollTo<Dropdown>(row);
        Tap(list.Rect.ScreenRect.Center);
        // The option is looked up only after the tap on the list.
        Tap(UiRect.Of(list.SceneObject.Find(option)!).ScreenRect.Center);
    }

    /// <summary>Drags the handle to that share of the slider's length.</summary>
    public void SlideCheat(string row, float share)
    {
        var slider = ScrollTo<Slider>(row);
        var track = slider.Rect.ScreenRect;
        Drag(slider.Handle!.ScreenRect.Center, new Vector2(track.Min.X + share * track.Width, track.Center.Y));
    }

    public void TypeCheat(string row, string text)
    {
        var field = ScrollTo<TextField>(row);
        Tap(field.Rect.ScreenRect.Center);
        // One Backspace a frame for each character that the field held at the start.
        for (var left = field.Text.Length; left > 0; left--) Step(new FrameInput(_pointer) { KeysPressed = Keys.Backspace });
        Step(new FrameInput(_pointer) { TypedText = text });
    }
}
