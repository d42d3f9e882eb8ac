namespace Tessaran.Content;

/// <summary>The interface's colours. Green buys, orange fights, blue is a rewarded offer, grey cannot be had.</summary>
public static class Palette
{
    /// <summary>Outlines and shadows; nothing is ever black.</summary>
    public static Color Ink { get; } = Color.Hex(0x1F2147);

    public static Color Green { get; } = Color.Hex(0x58D135);
    public static Color Orange { get; } = Color.Hex(0xFF9A1F);
    public static Color Blue { get; } = Color.Hex(0x2FA8FF);
    public static Color Grey { get; } = Color.Hex(0xA3ABC2);
    public static Color Red { get; } = Color.Hex(0xF8504A);
    public static Color Purple { get; } = Color.Hex(0xA463F2);
    public static Color Gold { get; } = Color.Hex(0xFFD22E);
    public static Color Cream { get; } = Color.Hex(0xFFF4DA);
    public static Color Sky { get; } = Color.Hex(0x9FDCFF);
    public static Color Navy { get; } = Color.Hex(0x34408F);

    /// <summary>The veil behind a dialog; blue enough that grass and sand do not turn muddy under it.</summary>
    public static Color Dusk { get; } = Color.Hex(0x17155C);

    /// <summary>The shaded side of white things.</summary>
    public static Color Frost { get; } = Color.Hex(0xC9D8F5);

    /// <summary>The colour in shadow: darker, but richer rather than greyer.</summary>
    public static Color Shaded(this Color color) => Color.Lerp(color * color, Ink, 0.24f);
}
