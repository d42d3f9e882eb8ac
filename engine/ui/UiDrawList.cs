using System.Runtime.InteropServices;

namespace Tessaran.Engine;

/// <summary>One thing to draw, with all that its ancestors do to it.</summary>
/// <param name="ToScreen">From the space of the part's object to pixels from the bottom left.</param>
/// <param name="Clip">The pixels that its masks leave.</param>
/// <param name="Reachable">No group or raycaster above it lets the pointer through.</param>
public readonly record struct UiItem(SceneComponent Part, Matrix3x2 ToScreen, Color Tint, Rect Clip, bool Reachable)
{
    internal float Order { get; init; }

    internal int Sequence { get; init; }
}

/// <summary>
/// Flattens canvases into drawing order. The renderer and the pointer share it, so what is on top is what is hit.
/// </summary>
public sealed class UiDrawList
{
    private readonly List<UiItem> _items = [];

    private static Rect WholeScreen => new(0, 0, Screen.Size.X, Screen.Size.Y);

    /// <summary>What is on the screen canvases, bottom first. Valid until the next call.</summary>
    public ReadOnlySpan<UiItem> OnScreen() => OnScreen(isDrawn: true);

    /// <summary>What <paramref name="camera"/> sees of the world canvases, farthest first. Valid until the next call.</summary>
    public ReadOnlySpan<UiItem> InWorld(Camera camera)
    {
        _items.Clear();
        foreach (var canvas in Canvas.All)
        {
            if (!canvas.IsInWorld || !canvas.IsRoot || !camera.Layers.Contains(canvas.SceneObject.Layer)) continue;

            var (position, scale) = (canvas.Transform.Position, canvas.Transform.Scale);
            var centre = camera.WorldToScreen(position);
            if (centre.Z < camera.Near || centre.Z > camera.Far) continue;

            var pixelsPerUnit = camera.WorldToScreen(position + camera.Transform.Up).Y - centre.Y;
            var toScreen = Matrix3x2.CreateScale(scale.AsVector2() * pixelsPerUnit) with { Translation = centre.AsVector2() };
            var root = new UiItem(canvas, toScreen, Color.White, WholeScreen, Reachable: false) { Order = -centre.Z };
            Gather(canvas.SceneObject, root, isDrawn: true);
        }

        return Sorted();
    }

    // The pointer also meets what is faded out, and buttons do not sink for it, or a press near an edge would slip off.
    internal ReadOnlySpan<UiItem> ForPointer() => OnScreen(isDrawn: false);

    private Span<UiItem> OnScreen(bool isDrawn)
    {
        _items.Clear();
        foreach (var canvas in Canvas.All)
        {
            if (canvas.IsInWorld || !canvas.IsRoot) continue;

            var root = new UiItem(canvas, canvas.Transform.Matrix.InPlane(), Color.White, WholeScreen, Reachable: true);
            Gather(canvas.SceneObject, root, isDrawn);
        }

        return Sorted();
    }

    private static Matrix3x2 ToParent(Transform transform) =>
        (Matrix3x2.CreateScale(transform.LocalScale.AsVector2())
            * Matrix4x4.CreateFromQuaternion(transform.LocalRotation).InPlane())
        with
        { Translation = transform.LocalPosition.AsVector2() };

    private static UiItem Under(SceneComponent component, in UiItem state, bool isDrawn) => component switch
    {
        UiRaycaster { IsRunning: false } => state with { Reachable = false },
        { IsRunning: false } => state,
        Canvas { IsInWorld: false, SortOrder: not 0 } canvas => state with { Order = canvas.SortOrder, Clip = WholeScreen },
        UiMask mask => state with { Clip = state.Clip.Intersect(mask.Rect.LocalRect.BoundsUnder(state.ToScreen)) },
        UiGroup group => state with
        {
            Tint = state.Tint.WithAlpha(state.Tint.A * group.Alpha),
            Reachable = state.Reachable && group.BlocksRaycasts,
        },
        Button button when isDrawn => state with { ToScreen = button.Sinking * state.ToScreen, Tint = state.Tint * button.Tint },
        _ => state,
    };

    private void Gather(SceneObject node, UiItem state, bool isDrawn)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Canvas { IsRunning: false }) return;
            state = Under(components[i], state, isDrawn);
        }

        if (isDrawn ? state.Tint.A <= 0 : !state.Reachable) return;

        for (var i = 0; i < components.Count; i++)
            if (components[i] is { IsRunning: true } part and (Graphic or ParticleSystem { InInterface: true }))
                _items.Add(state with { Part = part, Sequence = _items.Count });

        foreach (var child in node.ChildList)
            if (child.IsActive) Gather(child, state with { ToScreen = ToParent(child.Transform) * state.ToScreen }, isDrawn);
    }

    private Span<UiItem> Sorted()
    {
        var items = CollectionsMarshal.AsSpan(_items);
        items.Sort(static (a, b) => a.Order == b.Order ? a.Sequence - b.Sequence : a.Order.CompareTo(b.Order));
        return items;
    }
}
