namespace Tessaran.Engine;

/// <summary>
/// A rectangle anchored in the nearest rectangle above it; y is up. Its pivot sits at the object's position, and the two
/// follow each other: moving the transform changes <see cref="AnchoredPosition"/> and the other way round.
/// </summary>
public sealed class UiRect : SceneComponent
{
    private Vector2 _anchorMin = Anchor.Center;
    private Vector2 _anchorMax = Anchor.Center;
    private Vector2 _pivot = Anchor.Center;
    private Vector2 _sizeDelta = new(100);
    private Vector2 _anchoredPosition;

    // Where layout last put the transform. Any other position there means that somebody has moved it since.
    private Vector2 _placedAt;

    /// <summary>The bottom left anchor, as a fraction of the parent rectangle.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    /// <summary>
    /// The top right anchor. Where it differs from <see cref="AnchorMin"/> the rectangle stretches with its parent.
    /// </summary>
    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>The point, as a fraction of the rectangle, by which it is placed, scaled and turned.</summary>
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    /// <summary>The offset of the pivot from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get { FollowTransform(); return _anchoredPosition; }
        set => Change(ref _anchoredPosition, value);
    }

    public Vector2 Size { get => AnchorSpan + _sizeDelta; set => SizeDelta = value - AnchorSpan; }

    /// <summary>The rectangle in its object's own space.</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The pixels that a rectangle on a screen canvas covers.</summary>
    public Rect ScreenRect => LocalRect.BoundsUnder(Transform.Matrix.InPlane());

    private UiRect? ParentRect => SceneObject?.Parent?.GetInParents<UiRect>();

    private Vector2 AnchorSpan => _anchorMin == _anchorMax ? default : (ParentRect?.Size ?? default) * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint =>
        ParentRect is { } parent ? parent.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot - parent._pivot) : default;

    /// <summary>The object's rectangle, which is added if it has none.</summary>
    public static UiRect Of(SceneObject owner) => owner.Get<UiRect>() ?? owner.Add(new UiRect());

    public void SetWidth(float width) => Size = Size with { X = width };

    /// <summary>Covers the parent rectangle, less a margin on every side.</summary>
    public UiRect Stretch(float margin = 0)
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
        (SizeDelta, AnchoredPosition) = (new Vector2(-2 * margin), Vector2.Zero);
        return this;
    }

    /// <summary>Adds a child object with a centred rectangle of that size.</summary>
    public UiRect AddRect(string name, float width = 100, float height = 100)
    {
        var child = new SceneObject(name) { Layer = SceneObject.Layer };
        var rect = child.Add(new UiRect { SizeDelta = new Vector2(width, height) });
        SceneObject.AddChild(child);
        rect.Place();
        return rect;
    }

    /// <summary>A screen position in this rectangle's own space.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(Transform.Matrix.InPlane(), out var inverse) ? Vector2.Transform(screenPoint, inverse) : default;

    internal static void Arrange(SceneObject root)
    {
        root.Get<UiRect>()?.Place();
        foreach (var child in root.ChildList) Arrange(child);
    }

    // The whole tree at once, so that the components waking after this one find their children in place.
    protected override void OnCreate() => Arrange(SceneObject);

    protected override void OnEnable() => Place();

    private void Change(ref Vector2 setting, Vector2 value)
    {
        FollowTransform();
        setting = value;
        if (SceneObject is not null) Arrange(SceneObject);
    }

    private void FollowTransform()
    {
        if (SceneObject is null || Transform.LocalPosition.AsVector2() == _placedAt) return;

        _placedAt = Transform.LocalPosition.AsVector2();
        _anchoredPosition = _placedAt - AnchorPoint;
    }

    private void Place()
    {
        FollowTransform();
        _placedAt = AnchorPoint + _anchoredPosition;
        Transform.LocalPosition = new Vector3(_placedAt, Transform.LocalPosition.Z);
    }
}
