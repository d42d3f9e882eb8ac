/*
 * Follows one press at a time, with state that carries over from frame to frame. Press looks up
 * the receivers of the up, click and drag events, and they stay fixed until the next press. Drag
 * and up reach them wherever the pointer has gone, while a click also needs it to end over its
 * receiver.
 */
namespace Tessaran.Engine;

/// <summary>Turns the frame's input into pointer events.</summary>
internal sealed class PointerDispatcher
{
    // In interface units: a hand that wobbles less than this still clicks.
    private const float DragThreshold = 8;

    private bool _isHeld;
    private bool _isDragging;
    private Vector2 _lastPoint;
    private SceneObject? _upReceiver;
    private SceneObject? _clickReceiver;
    private SceneObject? _dragReceiver;

    public void Dispatch(in FrameInput input)
    {
        var e = new PointerEvent(input.Pointer);
        if (_isHeld && !input.Pressed) Drag(e);
        // A new press, or a button that is no longer down, ends the old press even if no release
        // was reported.
        if (_isHeld && (input.Pressed || input.Released || !input.IsDown)) Release(e);
        if (input.Pressed) Press(e);
        // A tap within one frame: the check above ran before Press set _isHeld, so its release is
        // sent here.
        if (input is { Pressed: true, Released: true, IsDown: false }) Release(e);
        if (input.Wheel != 0) Scroll(e with { Delta = new Vector2(0, input.Wheel) });
    }

    private static SceneObject? Receiver<T>(SceneObject? hit) where T : class =>
        (Pointers.Nearest<T>(hit) as SceneComponent)?.SceneObject;

    private static void Send<T>(SceneObject? receiver, PointerEvent e, Action<(T Handler, PointerEvent Event)> call)
    {
        for (var i = 0; i < receiver?.Components.Count; i++)
            if (receiver.Components[i] is T handler and SceneComponent { IsRunning: true }) Log.Guard((handler, e), call);
    }

    private static void Scroll(PointerEvent e) => Send<IOnPointerWheel>(
        Receiver<IOnPointerWheel>(Pointers.ObjectAt(e.Position)), e, static to => to.Handler.OnPointerWheel(to.Event));

    private void Press(PointerEvent e)
    {
        var hit = Pointers.ObjectAt(e.Position);
        (_isHeld, _isDragging, _lastPoint) = (true, false, e.Position);
        (_upReceiver, _clickReceiver) = (Receiver<IOnPointerUp>(hit), Receiver<IOnPointerClick>(hit));
        _dragReceiver = Receiver<IOnPointerDrag>(hit);
        Send<IOnPointerDown>(Receiver<IOnPointerDown>(hit), e, static to => to.Handler.OnPointerDown(to.Event));
    }

    private void Drag(PointerEvent e)
    {
        var delta = e.Position - _lastPoint;
        // Below the threshold _lastPoint stays put, so the first delta spans the whole way from
        // the press: at a scale of 2, more than 16 pixels.
        if (_dragReceiver is null || delta.Length() <= (_isDragging ? 0 : DragThreshold * Canvas.ScreenScale)) return;

        (_isDragging, _lastPoint) = (true, e.Position);
        Send<IOnPointerDrag>(_dragReceiver, e with { Delta = delta }, static to => to.Handler.OnPointerDrag(to.Event));
    }

    private void Release(PointerEvent e)
    {
        _isHeld = false;
        // Decided before the up handlers run, as they may change what lies under the pointer.
        // Without a drag receiver _isDragging stays false, so a long slide can still click.
        var clicked = !_isDragging && _clickReceiver is not null
            && Receiver<IOnPointerClick>(Pointers.ObjectAt(e.Position)) == _clickReceiver;
        Send<IOnPointerUp>(_upReceiver, e, static to => to.Handler.OnPointerUp(to.Event));
        if (clicked) Send<IOnPointerClick>(_clickReceiver, e, static to => to.Handler.OnPointerClick(to.Event));
    }
}
