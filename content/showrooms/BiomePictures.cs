/*
 * Paints six square postcards, one a biome, each held in a static property and so created once and
 * shared. Every scene goes through Postcard, which lays down the sky, cuts the scene to a rounded
 * frame and inks the edge. Within a scene, later calls cover earlier ones, so shapes are listed
 * from far to near. Coordinates run from the middle of the card, with up positive, and the frame
 * reaches 48 to each side.
 */
using static Tessaran.Content.Palette;
using static Tessaran.Engine.Stencil;

namespace Tessaran.Content;

/// <summary>A postcard of each biome, for its card.</summary>
public static class BiomePictures
{
    private const float Line = 2;

    /// <summary>
    /// The hills are the tops of large circles: radius 78 at height -84 peaks at -6. The path
    /// widens from about 5 to 36 and ends at -52, past the frame, so that no lower end shows.
    /// </summary>
    public static Sprite Meadow { get; } = Postcard(sky: 0x58BDFF, haze: 0xD2F2FF, paint => paint
        .Fill(Circle(11).At(29, 30), Gold.Lighter(0.3f))
        .Fill((Box(34, 10, 5) + Circle(8).At(-3, 5) + Circle(6).At(7, 4)).At(-22, 31), Color.White)
        .Fill(Circle(52).At(36, -46), Color.Hex(0xA5DE6B))
        .Fill(Circle(78).At(-22, -84), Color.Hex(0x6CC447))
        .Fill(Polygon((10, -14), (15, -16), (38, -52), (2, -52)), Color.Hex(0xF0D9A0))
        .Outlined(Box(7, 22, 2).At(-22, -19), Color.Hex(0xA65A2E), Ink, Line)
        .Shaded(Circle(13).At(-22, 7) + Circle(11).At(-31, -4) + Circle(11).At(-13, -4), 0x5FD14A, 0x2F9E44)
        .Fill(Dots(2.4f, (-27, 6), (-15, 0), (-31, -6)), Red)
        .Fill(Dots(2.2f, (-36, -39), (-9, -38), (39, -33), (-21, -43)), Color.White));

    /// <summary>
    /// The pyramid is painted whole in the light colour, then its right face again in the dark one,
    /// using the same tip and right corner. The cactus strokes are joined before shading, so that
    /// one outline runs around them all.
    /// </summary>
    public static Sprite Desert { get; } = Postcard(sky: 0xFF9F5A, haze: 0xFFEBB0, paint => paint
        .Fill(Circle(15).At(-2, 22), Cream)
        .Fill(Polygon((-22, 16), (10, -18), (-54, -18)), Color.Hex(0xF2B860))
        .Fill(Polygon((-22, 16), (10, -18), (-12, -18)), Color.Hex(0xC9803C))
        .Fill(Circle(90).At(-30, -103), Color.Hex(0xFBDA8C))
        .Fill(Circle(80).At(38, -104), Color.Hex(0xEFBE66))
        .Shaded(Stroke(11, (22, -33), (22, 12)) + Stroke(7, (22, -14), (9, -12), (9, 1))
            + Stroke(7, (22, -20), (35, -18), (35, -5)), 0x62C454, 0x35914A)
        .Fill(Dots(3.2f, (22, 18)), Color.Hex(0xFF6FA5))
        .Shaded(Box(17, 10, 5).At(-24, -35), 0xD98A55, 0xA85F3A));

    public static Sprite Snow { get; } = Postcard(sky: 0x5F9BEA, haze: 0xD5ECFF, paint =>
    {
        var peaks = Polygon((18, 32), (62, -24), (-26, -24)) + Polygon((-26, 18), (8, -24), (-60, -24));
        // Half a fir, drawn to the right of the axis and then mirrored. The move must come last,
        // since mirroring works about x = 0.
        var fir = Polygon((0, 22), (9, 8), (4, 8), (14, -6), (7, -6), (17, -20), (0, -20)).Grown(1).Mirrored().At(-23, -13);
        // Each snow cap is a circle centred on a peak's tip and cut to the mountains, so it
        // follows the slopes.
        paint.Fill(peaks, Color.Hex(0x8FA9D6))
            .Fill(peaks & (Circle(20).At(18, 32) + Circle(13).At(-26, 18)), Color.White)
            .Fill(Circle(130).At(6, -146), Brush.Vertical(Color.White, Frost, -22, -56))
            .Outlined(fir, Color.Hex(0x2E9C7C), Ink, Line)
            .Fill(fir & Circle(13).At(-23, 12), Color.White)
            .Shaded(Circle(11).At(22, -29) + Circle(8).At(22, -13), 0xFFFFFF, 0xC9D8F5)
            .Fill(Stroke(3.4f, (15, -20), (29, -20), (31, -27)), Red)
            .Fill(Dots(1.2f, (19, -11), (25, -11)), Ink)
            .Fill(Dots(1.8f, (-38, 37), (-14, 32), (0, 41), (39, 34), (42, 18), (-43, 18)), Color.White);
    });

    /// <summary>
    /// The mushroom's cap is a circle cut flat at the bottom. It reaches down to -4 while the stem
    /// rises to 1, so it must be painted after the stem to hide the join.
    /// </summary>
    public static Sprite Swamp { get; } = Postcard(sky: 0x3B6B6E, haze: 0xB4DB86, paint => paint
        .Fill(Stroke(7, (-28, -16), (-25, 10), (-33, 32)) + Stroke(4.5f, (-25, 8), (-11, 20), (-10, 32))
            + Stroke(4, (-27, 0), (-42, 10)), Color.Hex(0x34495A))
        .Fill(Circle(140).At(0, -149), Color.Hex(0x4F7D52))
        .Outlined(Ellipse(52, 19).At(-16, -32), Brush.Vertical(Color.Hex(0xD8FF5C), Color.Hex(0x86E62E), -22, -40), Ink, Line)
        .Fill(Circle(3.6f).Edge(1.6f).At(-24, -29) + Circle(2.6f).Edge(1.4f).At(-12, -17), Color.Hex(0xF3FFC2))
        .Shaded(Box(11, 32, 5).At(23, -15), 0xFFF4DA, 0xD9BC88)
        .Shaded((Circle(20) & Box(44, 20).At(0, 12)).Grown(2).At(23, -4), 0xC06BF5, 0x7E3FC2)
        .Fill(Dots(3, (15, 6), (26, 11), (33, 4)), Color.Hex(0xEFFFB0)));

    /// <summary>
    /// Shade and lava streams are cut to the volcano's shape, so their rough outlines may overshoot
    /// it. The glow is painted before the volcano, which leaves it visible just above the crater.
    /// The lake's top, at -33, covers the foot of the slopes.
    /// </summary>
    public static Sprite Lava { get; } = Postcard(sky: 0x5A2246, haze: 0xFF8A45, paint =>
    {
        var volcano = Polygon((-10, 14), (12, 14), (48, -34), (-46, -34)).Grown(2);
        paint.Fill(Circle(9).At(1, 24) + Circle(10).At(13, 34) + Circle(12).At(30, 41), Color.Hex(0x8A6578))
            .Fill(Circle(9).At(1, 17), Gold, blur: 16)
            .Outlined(volcano, Color.Hex(0x5E4658), Ink, Line)
            .Fill(volcano & Polygon((6, 20), (60, 20), (60, -40), (20, -40)), Color.Hex(0x46364C))
            .Fill(volcano & (Box(40, 12).At(0, 14) + Stroke(7, (-8, 10), (-14, -4)) + Stroke(6, (11, 10), (14, 1))
                + Stroke(7, (1, 10), (3, -10), (-4, -20), (0, -36))), Brush.Vertical(Gold, Color.Hex(0xFF5A1F), 16, -14))
            .Outlined(Circle(170).At(0, -203), Brush.Vertical(Gold, Color.Hex(0xFF5A1F), -30, -48), Ink, Line)
            .Fill(Dots(2.2f, (-18, 28), (-29, 18), (-10, 38), (29, 17)), Gold);
    });

    /// <summary>
    /// The mast starts inside the dome's circle, and the dome, painted later, hides its foot. The
    /// ground in turn covers the dome's lower half.
    /// </summary>
    public static Sprite Moon { get; } = Postcard(sky: 0x15164A, haze: 0x5547A8, paint =>
    {
        var planet = Circle(13).At(-24, 26);
        paint.Fill(Dots(1.4f, (2, 40), (36, 38), (16, 27), (-42, 4), (42, 14), (-8, 6)), Color.White)
            .Fill(planet, Blue)
            .Fill(planet & (Circle(6).At(-30, 30) + Circle(7).At(-17, 19)), Green)
            .Outlined(Stroke(2, (28, -6), (33, 13)) + Circle(2.6f).At(33, 14), Red, Ink, 1.4f)
            .Shaded(Circle(22).At(16, -17), 0xFFFFFF, 0xC9D8F5)
            .Fill(Circle(22).At(16, -17) & Box(60, 7).At(16, -8), Color.Hex(0x3FD0FF))
            .Outlined(Circle(130).At(0, -146), Color.Hex(0xB4B6D2), Ink, Line)
            .Fill(Ellipse(26, 9).At(-23, -30) + Ellipse(18, 7).At(22, -34) + Ellipse(11, 5).At(-2, -42), Color.Hex(0x8487B0));
    });

    /// <summary>The scene may be painted past the edges: it is cut to the frame.</summary>
    private static Sprite Postcard(int sky, int haze, Action<Painter> scene)
    {
        var frame = Box(96, 96, 14);
        // The ink edge goes on last, or the scene would paint over it. The 96-wide frame leaves 2
        // free on each side of the sprite.
        return new Sprite(100, 100, paint => paint
            .Fill(frame, Brush.Vertical(Color.Hex(sky), Color.Hex(haze), 48, -16))
            .Within(frame, scene)
            .Fill(frame.Edge(3), Ink));
    }

    /// <summary>
    /// The light colour fills only where the shape overlaps a copy of itself moved 2.5 left and up.
    /// What remains of the dark fill is a rim at the lower right, as if lit from the upper left.
    /// </summary>
    private static Painter Shaded(this Painter paint, Stencil shape, int light, int dark) =>
        paint.Outlined(shape, Color.Hex(dark), Ink, Line).Fill(shape & shape.At(-2.5f, 2.5f), Color.Hex(light));

    private static Stencil Dots(float radius, params (float X, float Y)[] places) =>
        Union(places.Select(place => Circle(radius).At(place.X, place.Y)));
}
