namespace Tessaran.Playtest;

public partial class GameDriver
{
    private Vector2 _pointer;
    private bool _isDown;

    public static Vector2 OnScreen(Vector3 worldPoint) => Camera.Main.WorldToScreen(worldPoint).AsVector2();

    /// <summary>The interface element of that name, if it is switched on.</summary>
    public static UiRect? FindElement(string name) => Scenes.Roots
        .Where(root => root.IsActive)
        .SelectMany(root => root.Tree())
        .FirstOrDefault(node => node.Name == name && node.Get<UiRect>() is not null)?.Get<UiRect>();

    /// <summary>The element shows, nothing covers its middle and, if it is a button, it is not greyed out.</summary>
    public static bool CanTap(string name) => FindElement(name) is { } element && CanTap(element);

    /// <inheritdoc cref="CanTap(string)"/>
    public static bool CanTap(UiRect element)
    {
        if (element.SceneObject.Get<Button>() is { } button && !(button.Interactable && button.IsRunning)) return false;

        for (var hit = Pointers.GraphicAt(element.ScreenRect.Center)?.SceneObject; hit is not null; hit = hit.Parent)
            if (hit == element.SceneObject) return true;
        return false;
    }

    public void Press(Vector2 point) => Step(new FrameInput(point, IsDown: true, Pressed: true));

    public void MoveTo(Vector2 point, float seconds = 0)
    {
        var from = _pointer;
        var frames = Math.Max(1, (int)(seconds / FrameTime));
        for (var frame = 1; frame <= frames; frame++) Step(new FrameInput(Vector2.Lerp(from, point, (float)frame / frames), _isDown));
    }

    public void Release() => Step(new FrameInput(_pointer, Released: true));

    /// <summary>Presses, releases, and plays one more frame for the game to answer.</summary>
    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
        Step();
    }

    /// <summary>Waits until the interface element of that name can be tapped, and taps it.</summary>
    public void Tap(string name)
    {
        WaitUntil(() => CanTap(name), what: $"\"{name}\" to become tappable");
        Tap(FindElement(name)!.ScreenRect.Center);
    }

    /// <summary>Drags at a person's pace, and rests before letting go so that what trails the finger catches up.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        MoveTo(to, 0.2f);
        Wait(0.25f);
        Release();
        Step();
    }
}
