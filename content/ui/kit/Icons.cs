/*
 * Paints each icon by laying shapes over one another, where each call on the painter covers what
 * came before. Icon supplies the canvas, while Pale and Solid give a shape its ink outline and a
 * darker lower edge; both halves of the class use them. The sprites are static and made once, in
 * the order they are written, so one that is built from another must stand below it. StarOf is the
 * exception: it paints a new sprite at every call.
 */
using static Tessaran.Content.Palette;
using static Tessaran.Engine.Stencil;

namespace Tessaran.Content;

/// <summary>
/// Drawn icons, each on a square of 64 units: the things of the game here, and signs in the other half of the class.
/// </summary>
public static partial class Icons
{
    /// <summary>
    /// For main shapes; small parts take a thinner line, such as 2.2 round the rocket's window,
    /// which is itself only 4.8 in radius.
    /// </summary>
    private const float Line = 3.2f;

    /// <summary>
    /// Two discs 4 apart give the coin its thickness. Inside, the dark disc shows as a crescent at
    /// the top, so the middle looks sunk, while the dark star shows below the light one, so the
    /// star looks raised.
    /// </summary>
    public static Sprite Coin { get; } = Icon(paint => paint
        .Outlined(Circle(26).At(0, 2) + Circle(26).At(0, -2), Color.Hex(0xE07F0E), Ink, Line)
        .Fill(Circle(26).At(0, 2), Brush.Vertical(Gold.Lighter(0.55f), Gold, 26, 0))
        .Fill(Circle(19).At(0, 2), Color.Hex(0xE8920F))
        .Fill(Circle(19).At(0, 2) & Circle(19).At(0, -0.5f), Color.Hex(0xFFB51F))
        .Fill(Stencil.Star(5, 11.5f, 5.5f).Grown(2).At(0, -0.5f), Color.Hex(0xE07F0E))
        .Fill(Stencil.Star(5, 11.5f, 5.5f).Grown(2).At(0, 1.5f), Gold.Lighter(0.6f)));

    /// <summary>
    /// Reads Coin while the class is being initialised, so it must stay below it, or it would find
    /// null.
    /// </summary>
    public static Sprite GreyCoin { get; } = Coin.Greyed();

    /// <summary>
    /// These three must stay above TierStars, which picks up their references as it is initialised.
    /// </summary>
    public static Sprite Star { get; } = StarOf(Gold, Color.Hex(0xF5950F));
    public static Sprite BronzeStar { get; } = StarOf(Color.Hex(0xF5A35C), Color.Hex(0xBF6030));
    public static Sprite SilverStar { get; } = StarOf(Color.Hex(0xE4F1FF), Color.Hex(0x8FA9D6));

    /// <summary>The star of each tier, lowest first.</summary>
    public static IReadOnlyList<Sprite> TierStars { get; } = [BronzeStar, SilverStar, Star];

    /// <summary>A star that is not earned yet.</summary>
    public static Sprite EmptyStar { get; } = StarOf(Color.Hex(0x8088AD), Color.Hex(0x636B94));

    public static Sprite Tile { get; } = Icon(paint =>
    {
        // The top is painted after both sides and covers their upper edges. Shrinking it by 4.5
        // for the blue leaves a white rim of that width.
        var top = Polygon((0, 20), (24, 5), (0, -10), (-24, 5)).Grown(4);
        paint.Outlined(Polygon((0, 20), (24, 5), (24, -5), (0, -20), (-24, -5), (-24, 5)).Grown(4), Blue, Ink, Line)
            .Fill(Polygon((0, 0), (24, 5), (24, -5), (0, -20)).Grown(4) & Box(32, 64).At(16, 0), Blue.Shaded())
            .Fill(top, Color.White)
            .Fill(top.Grown(-4.5f), Brush.Vertical(Sky.Lighter(0.4f), Sky, 20, -8));
    });

    /// <summary>
    /// Upright on a canvas of its own, not the usual square, so that Swords can turn it both ways.
    /// </summary>
    public static Sprite Sword { get; } = new(36, 74, paint =>
    {
        var blade = Polygon((0, 33), (6, 24), (6, -10), (-6, -10), (-6, 24));
        paint.Outlined(Box(6, 16).At(0, -20), Color.Hex(0xA65A2E), Ink, Line)
            .Outlined(blade, Color.White, Ink, Line)
            .Fill(blade & Box(20, 80).At(10, 0), Frost)
            .Outlined(Box(25, 6.5f, 3.2f).At(0, -12) + Circle(4.6f).At(0, -28), Gold, Ink, Line);
    });

    /// <summary>
    /// Turned by 43 degrees and scaled by 1.02, the blade's tip at 33 comes to about 25 above the
    /// middle, which keeps it inside the square.
    /// </summary>
    public static Sprite Swords { get; } = Icon(paint => paint.Draw(Sword, 0, 1, 1.02f, 43).Draw(Sword, 0, 1, 1.02f, -43));

    public static Sprite Rocket { get; } = Icon(paint => paint.Draw(degrees: -45, x: 1, y: 1, sprite: Icon(upright =>
    {
        // Two circles make a hull pointed at both ends, and the box cuts it flat at -17, where the
        // flame shows below. It is all drawn upright and then turned 45 degrees clockwise.
        var hull = Circle(44).At(31, 2) & Circle(44).At(-31, 2) & Box(40, 60).At(0, 13);
        upright.Outlined(Polygon((0, -34), (5, -19), (-5, -19)).Grown(2), Brush.Vertical(Gold, Orange, -22, -32), Ink, Line)
            .Outlined(Polygon((8, 1), (18, -10), (18, -21), (8, -13)).Grown(1.5f).Mirrored(), Red, Ink, Line)
            .Outlined(hull, Frost, Ink, Line)
            .Fill(hull & hull.At(-5, 0), Color.White)
            .Fill(hull & Circle(22).At(0, 39), Red)
            .Outlined(Circle(4.8f).At(0, 4), Blue, Ink, 2.2f);
    })));

    public static Sprite Skull { get; } = Icon(paint => paint
        .Pale(Box(50, 42, 20).At(0, 6) + Box(29, 22, 6).At(0, -16))
        .Fill(Circle(7.5f).At(11.5f, 2).Mirrored() - Box(30, 10).Turned(22).At(11, 12).Mirrored(), Ink)
        .Fill(Polygon((0, -7), (2.5f, -12), (-2.5f, -12)).Grown(1) + Stroke(2.6f, (5, -20), (5, -28)).Mirrored(), Ink));

    public static Sprite Castle { get; } = Icon(paint =>
    {
        // The last box cuts a notch from 11 up through the crown's top at 16, leaving a battlement
        // 7 wide on either side.
        var towers = (Box(15, 34).At(18, -10) + Box(20, 14, 2).At(18, 9) - Box(6, 10).At(18, 16)).Mirrored();
        paint.Fill(Stroke(3.4f, (0, 0), (0, 29)), Ink)
            .Outlined(Polygon((1, 28), (14, 24), (1, 20)), Red, Ink, 2.4f)
            .Outlined(Box(26, 28).At(0, -13), Frost, Ink, Line)
            .Pale(towers)
            .Fill((Box(12, 30, 6).At(0, -23) & Box(20, 20).At(0, -18)) + Box(4.5f, 9, 2.2f).At(18, -7).Mirrored(), Ink);
    });

    /// <summary>A robot's head, which stands for any unit.</summary>
    public static Sprite UnitHead { get; } = Icon(paint => paint
        .Fill(Stroke(5, (0, 10), (0, 24)), Ink)
        .Outlined(Circle(4).At(0, 24.5f), Orange, Ink, 2.8f)
        .Outlined(Box(57, 17, 4).At(0, -7), Blue, Ink, Line)
        .Pale(Box(44, 39, 12).At(0, -7))
        .Fill(Box(35, 18, 8).At(0, -4), Ink)
        .Fill(Box(6.5f, 10, 3.2f).At(8, -4).Mirrored(), Color.Hex(0x5FF2FF))
        .Fill(Stroke(2.6f, (-5, -19), (5, -19)), Navy));

    /// <summary>
    /// The light copy is moved up by 4.5 and a little to the left, then clipped to the star, so the
    /// dark colour is left along the lower edges.
    /// </summary>
    public static Sprite StarOf(Color light, Color dark) => Icon(paint =>
    {
        var star = Stencil.Star(5, 25, 13).Grown(4).At(0, -2);
        paint.Outlined(star, dark, Ink, Line)
            .Fill(star & star.At(-1, 4.5f), Brush.Vertical(light.Lighter(0.5f), light, 22, 0))
            .Fill(Ellipse(9, 4.5f).Turned(20).At(-13, 6), Color.White.WithAlpha(0.8f));
    });

    /// <summary>
    /// Recipes draw about the centre with y up, so the square runs from -32 to 32 each way.
    /// </summary>
    private static Sprite Icon(Action<Painter> recipe) => new(64, 64, recipe);

    private static Painter Pale(this Painter paint, Stencil shape) => paint.Solid(shape, Color.White, Frost);

    /// <summary>
    /// The light part is the shape clipped by itself moved up 3.5, which leaves a dark strip of
    /// that height along the bottom. The lock's body, from -27.5 to 5.5, is light only from -24 up.
    /// </summary>
    private static Painter Solid(this Painter paint, Stencil shape, Color light, Color dark) =>
        paint.Outlined(shape, dark, Ink, Line).Fill(shape & shape.At(0, 3.5f), light);
}
