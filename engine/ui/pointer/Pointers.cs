namespace Tessaran.Engine;

/// <summary>Answers what a press at a screen position would hit.</summary>
public static class Pointers
{
    /// <summary>The topmost graphic that catches the pointer there.</summary>
    public static Graphic? GraphicAt(Vector2 point)
    {
        var items = Runtime.State<UiDrawList>().ForPointer();
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (items[i] is not { Reachable: true, Part: Graphic { CatchesPointer: true } graphic } item) continue;

            if (item.Clip.Contains(point) && Matrix3x2.Invert(item.ToScreen, out var toLocal)
                && graphic.Rect.LocalRect.Contains(Vector2.Transform(point, toLocal))) return graphic;
        }

        return null;
    }

    /// <summary>The object of the interface there or, failing that, of the scene.</summary>
    public static SceneObject? ObjectAt(Vector2 point) =>
        GraphicAt(point)?.SceneObject ?? Camera.FindMain()?.SceneObject.Get<SceneRaycaster>()?.ObjectAt(point);

    /// <summary>
    /// The nearest running <typeparamref name="T"/> on or above the object there, such as the button under a finger.
    /// </summary>
    public static T? HandlerAt<T>(Vector2 point) where T : class => Nearest<T>(ObjectAt(point));

    internal static T? Nearest<T>(SceneObject? node) where T : class
    {
        for (; node is not null; node = node.Parent)
            for (var i = 0; i < node.Components.Count; i++)
                if (node.Components[i] is T handler and SceneComponent { IsRunning: true }) return handler;
        return null;
    }
}
