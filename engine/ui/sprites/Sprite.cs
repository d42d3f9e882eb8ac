namespace Tessaran.Engine;

/// <summary>
/// A picture given as a recipe, in interface units with the origin at its centre and y up. It is painted when first drawn and as
/// finely as the screen needs, so a run without a window never pays for it. Keep a sprite in a static field.
/// </summary>
public sealed class Sprite(float width, float height, Action<Painter> recipe)
{
    public Vector2 Size => new(width, height);

    /// <summary>The width of a frame that keeps its size when an image stretches the sprite: panels.</summary>
    public float Border { get; init; }

    /// <summary>
    /// The width of two ends that scale with an image's height while the middle stretches: buttons, pills, ribbons.
    /// </summary>
    public float Caps { get; init; }

    internal List<Coat> Coats
    {
        get
        {
            var painter = new Painter();
            recipe(painter);
            return painter.Coats;
        }
    }

    /// <summary>The same picture with every colour changed.</summary>
    public Sprite Recolored(Func<Color, Color> change) => new(width, height, painter =>
    {
        foreach (var coat in Coats) painter.Fill(coat.Stencil, coat.Brush.Recolored(change), coat.Blur);
    })
    { Border = Border, Caps = Caps };

    /// <summary>The same picture without colour, for what is locked or unaffordable.</summary>
    public Sprite Greyed() => Recolored(color =>
    {
        var value = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        return new Color(value * 0.94f, value * 0.97f, Math.Min(1, value * 1.06f), color.A);
    });

    /// <summary>Paints the sprite as RGBA bytes with premultiplied alpha, top row first.</summary>
    public byte[] Rasterize(int pixelWidth, int pixelHeight) => Rasterizer.Paint(Coats, Size, pixelWidth, pixelHeight);
}
