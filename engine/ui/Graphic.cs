namespace Tessaran.Engine;

/// <summary>
/// Something drawn in an interface rectangle. Children are drawn over their parent, later siblings over earlier ones.
/// </summary>
public abstract class Graphic : UiElement
{
    private bool? _catchesPointer;

    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Whether the rectangle stops the pointer, seen or not. Unless set, it does when its object has a pointer handler.
    /// </summary>
    public bool CatchesPointer
    {
        get => _catchesPointer ?? SceneObject?.Get<IPointerHandler>() is not null;
        set => _catchesPointer = value;
    }
}

/// <summary>The way in which a partly filled image grows: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillDirection { Horizontal, Vertical, Radial }

/// <summary>Shows a sprite, or a plain rectangle without one.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The part that shows, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }
}

/// <summary>Shows what a camera has drawn.</summary>
public sealed class TextureView : Graphic
{
    /// <summary>The material's float that blends the picture, from 0 to 1, into its silhouette.</summary>
    public const string SolidProperty = "_Solid";

    /// <summary>The material's colour for the silhouette.</summary>
    public const string SolidColorProperty = "_SolidColor";

    public Texture? Texture { get; set; }

    public Material Material { get; set; } = new(Surface.Translucent);
}

public enum TextAlignment { Left, Center, Right }

/// <summary>Outlined text, centred in the height of its rectangle. It shrinks where it would not fit.</summary>
public sealed class Label(string text = "") : Graphic
{
    public string Text { get; set; } = text;

    /// <summary>The height of a line, in interface units.</summary>
    public float FontSize { get; set; } = 32;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Breaks long lines between words before it shrinks them.</summary>
    public bool Wraps { get; set; }

    public Color OutlineColor { get; set; } = Color.Hex(0x1F2147);

    /// <summary>As a fraction of the font size. Together with <see cref="Dilate"/> it shows up to 0.18.</summary>
    public float OutlineWidth { get; set; } = 0.085f;

    /// <summary>Fattens the letters by this fraction of the font size.</summary>
    public float Dilate { get; set; }

    /// <summary>How far the outline is drawn out below the letters, as a fraction of the font size.</summary>
    public float Drop { get; set; } = 0.06f;
}
