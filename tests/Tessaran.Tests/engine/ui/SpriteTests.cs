/*
 * Rasterizes shapes and checks the resulting RGBA bytes. One test compares the summed alpha with
 * an area worked out by geometry, the other checks exact blended colours.
 */
namespace Tessaran.Tests;

public sealed class SpriteTests
{
    /// <summary>
    /// Circle takes a radius, Ellipse full widths. The arrowhead's notch at (0, 0) leaves 400, and
    /// the mirrored ellipses span x 5 to 25 on each side, so they don't overlap.
    /// </summary>
    public static TheoryData<string, float> Areas => new()
    {
        { "ring", MathF.PI * (400 - 100) },
        { "turned box", 30 * 10 },
        { "arrowhead", 400 },
        { "two ellipses", 2 * MathF.PI * 10 * 20 },
    };

    [Theory]
    [MemberData(nameof(Areas))]
    public void A_shape_covers_its_area(string name, float area)
    {
        var shape = name switch
        {
            "ring" => Stencil.Circle(20) - Stencil.Circle(10),
            "turned box" => Stencil.Box(15, 5).Scaled(2).Turned(30),
            "arrowhead" => Stencil.Polygon((0, 20), (20, -20), (0, 0), (-20, -20)),
            _ => Stencil.Ellipse(20, 40).At(15, 0).Mirrored(),
        };

        var pixels = new Sprite(64, 64, paint => paint.Fill(shape, Color.White)).Rasterize(128, 128);

        // Drawing 64 units on 128 pixels gives four pixels to a square unit, hence the division by
        // 4. Partly covered edge pixels count by their alpha.
        Assert.Equal(area, pixels.Chunk(4).Sum(pixel => pixel[3] / 255f) / 4, tolerance: area / 100);
    }

    [Fact]
    public void Coats_blend_in_order_with_premultiplied_alpha_and_the_top_row_first()
    {
        var sprite = new Sprite(1, 2, paint => paint
            .Fill(Stencil.Box(9, 1).At(0, 0.5f), new Color(1, 0, 0))
            .Fill(Stencil.Box(9, 9), new Color(0, 0, 1, 0.2f)));

        // On top, red keeps 0.8 of 255, or 204, under blue's 51. Below there is only blue, already
        // multiplied by its alpha.
        Assert.Equal([204, 0, 51, 255, 0, 0, 51, 51], sprite.Rasterize(1, 2));
    }
}
