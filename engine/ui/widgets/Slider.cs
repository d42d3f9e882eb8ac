namespace Tessaran.Engine;

/// <summary>A number picked along the width of its rectangle; when not interactable, a progress bar.</summary>
public sealed class Slider : Widget, IOnPointerDown, IOnPointerDrag
{
    private float _value;

    public event Action<float>? Changed;

    /// <summary>Filled as far as the value.</summary>
    public Image? FillImage { get; init; }

    /// <summary>Anchored along its parent as far as the value.</summary>
    public UiRect? Handle { get; init; }

    public float Min { get; set { field = value; Value = _value; } }

    public float Max { get; set { field = value; Value = _value; } } = 1;

    public bool WholeNumbers { get; set { field = value; Value = _value; } }

    public float Value
    {
        get => _value;
        set
        {
            var previous = _value;
            _value = Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(value) : value));
            Show();
            if (_value != previous) Changed?.Invoke(_value);
        }
    }

    public void ClearListeners() => Changed = null;

    public void OnPointerDown(PointerEvent e) => OnPointerDrag(e);

    public void OnPointerDrag(PointerEvent e)
    {
        var track = Rect.LocalRect;
        if (IsUsable) Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.Min.X, track.Max.X, Rect.ToLocal(e.Position).X));
    }

    protected override void OnCreate() => Show();

    private void Show()
    {
        var fraction = Maths.InverseLerp(Min, Max, _value);
        FillImage?.Fill = fraction;
        if (Handle is not null) Handle.AnchorMin = Handle.AnchorMax = new Vector2(fraction, 0.5f);
    }
}
