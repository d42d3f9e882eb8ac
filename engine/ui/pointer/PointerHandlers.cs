namespace Tessaran.Engine;

/// <summary>Something the pointer did. <paramref name="Position"/> is in pixels from the bottom left.</summary>
public readonly record struct PointerEvent(Vector2 Position)
{
    /// <summary>For a drag, the pixels moved since the last event; for the wheel, the notches in y.</summary>
    public Vector2 Delta { get; init; }
}

/// <summary>
/// A component that hears of the pointer on its object, and on descendants that have no such handler of their own.
/// </summary>
public interface IPointerHandler;

public interface IOnPointerDown : IPointerHandler
{
    void OnPointerDown(PointerEvent e);
}

/// <summary>Hears the end of a press that began on it, wherever the pointer is by then.</summary>
public interface IOnPointerUp : IPointerHandler
{
    void OnPointerUp(PointerEvent e);
}

/// <summary>Hears a press that both began and ended on it and did not become a drag.</summary>
public interface IOnPointerClick : IPointerHandler
{
    void OnPointerClick(PointerEvent e);
}

public interface IOnPointerDrag : IPointerHandler
{
    void OnPointerDrag(PointerEvent e);
}

public interface IOnPointerWheel : IPointerHandler
{
    void OnPointerWheel(PointerEvent e);
}
