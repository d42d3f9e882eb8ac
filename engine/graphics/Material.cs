namespace Tessaran.Engine;

public enum Surface
{
    /// <summary>Opaque, in two-tone light and fog.</summary>
    Toon,

    /// <summary>Unlit and blended by alpha, over everything opaque behind it: blob shadows, markers, highlights.</summary>
    Translucent,

    /// <summary>Unlit, and added to what is behind it: flames and glows.</summary>
    Additive,
}

/// <summary>How a mesh or a picture is shaded. Beyond its two main colours it carries shader properties by name.</summary>
public sealed class Material(Surface surface = Surface.Toon)
{
    public const string ColorProperty = "_Color";
    public const string ShadowColorProperty = "_ShadowColor";

    private Dictionary<string, Color>? _colors;
    private Dictionary<string, float>? _floats;

    public Surface Surface => surface;

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the vertex colours on the side away from the light; without one, the atmosphere's shade is used.</summary>
    public Color? ShadowColor { get; set; }

    public Color GetColor(string name) => name switch
    {
        ColorProperty => Color,
        ShadowColorProperty => ShadowColor ?? Color,
        _ => _colors?.GetValueOrDefault(name) ?? default,
    };

    public void SetColor(string name, Color value)
    {
        if (name == ColorProperty) Color = value;
        else if (name == ShadowColorProperty) ShadowColor = value;
        else (_colors ??= [])[name] = value;
    }

    public float GetFloat(string name) => _floats?.GetValueOrDefault(name) ?? 0;

    public void SetFloat(string name, float value) => (_floats ??= [])[name] = value;

    public Material Copy() => new(surface)
    {
        Color = Color,
        ShadowColor = ShadowColor,
        _colors = _colors is null ? null : new(_colors),
        _floats = _floats is null ? null : new(_floats),
    };
}
