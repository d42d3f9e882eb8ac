namespace Tessaran.Engine;

/// <summary>
/// Moves a larger child rectangle behind its own by drag and wheel. Give its object a <see cref="UiMask"/> and a graphic.
/// </summary>
public sealed class ScrollArea(UiRect content) : Widget, IOnPointerDrag, IOnPointerWheel
{
    private const float UnitsPerNotch = 60;

    public UiRect Content => content;

    /// <summary>
    /// Which part shows: (0, 0) is the content's bottom left, (1, 1) its top right. Content that fits stays at the top.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (hidden, overflow) = (Rect.LocalRect.Min - ContentCorner, content.Size - Rect.Size);
            return new Vector2(overflow.X > 0 ? hidden.X / overflow.X : 0.5f, overflow.Y > 0 ? hidden.Y / overflow.Y : 1);
        }
        set
        {
            var overflow = content.Size - Rect.Size;
            var shown = new Vector2(overflow.X > 0 ? Maths.Clamp01(value.X) : 0.5f, overflow.Y > 0 ? Maths.Clamp01(value.Y) : 1);
            content.AnchoredPosition += Rect.LocalRect.Min - overflow * shown - ContentCorner;
        }
    }

    private Vector2 ContentCorner => content.Transform.LocalPosition.AsVector2() + content.LocalRect.Min;

    public void OnPointerDrag(PointerEvent e) => Move(Rect.ToLocal(e.Position) - Rect.ToLocal(e.Position - e.Delta));

    public void OnPointerWheel(PointerEvent e) => Move(-e.Delta * UnitsPerNotch);

    private void Move(Vector2 offset)
    {
        if (IsUsable) NormalizedPosition -= offset / Vector2.Max(content.Size - Rect.Size, Vector2.One);
    }
}
