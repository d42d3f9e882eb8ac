namespace Tessaran.Engine;

/// <summary>
/// Raises <see cref="Clicked"/>. It sinks under the finger in the picture only, so its transform is free for tweens.
/// </summary>
public sealed class Button : Widget, IOnPointerDown, IOnPointerUp, IOnPointerClick
{
    private const float RiseSeconds = 0.12f;

    private bool _isHeld;
    private float _releasedAt = float.NegativeInfinity;

    public event Action? Clicked;

    /// <summary>Darkens while pressed and while not interactable.</summary>
    public bool TintsOnPress { get; set; } = true;

    /// <summary>Off for a button that is a backdrop.</summary>
    public bool SinksOnPress { get; set; } = true;

    /// <summary>The image on the button's own object.</summary>
    public Image Image => SceneObject.Require<Image>();

    internal Matrix3x2 Sinking => SinksOnPress && Pressure is > 0 and var pressure
        ? Matrix3x2.CreateScale(1 - 0.04f * pressure, 1 - 0.09f * pressure, Rect.LocalRect.Center)
            * Matrix3x2.CreateTranslation(0, -3 * pressure)
        : Matrix3x2.Identity;

    internal Color Tint => Color.White.Darker(TintsOnPress ? 0.12f * (Interactable ? Pressure : 1) : 0);

    // Rising takes a moment, so that even a tap shorter than a frame is seen.
    private float Pressure => _isHeld ? 1 : Maths.Clamp01(1 - (Time.RealNow - _releasedAt) / RiseSeconds);

    public void ClearListeners() => Clicked = null;

    public void OnPointerDown(PointerEvent e) => _isHeld = IsUsable;

    public void OnPointerUp(PointerEvent e)
    {
        if (_isHeld) _releasedAt = Time.RealNow;
        _isHeld = false;
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (IsUsable) Clicked?.Invoke();
    }

    protected override void OnDisable() => _isHeld = false;
}
