/*
 * Paints the stock of backgrounds for the interface, each from layers laid bottom first: shadow,
 * outlined body, lighter rim, face and gloss. The ready-made sprites are static and shared, while
 * ButtonOf, RoundOf, CardOf and RibbonOf paint a new one at every call, so keep the result if a
 * colour is used often. Buttons and round buttons both come from Lipped. Border and Caps mark the
 * edges that keep their shape when a sprite is stretched, so they must take in all the rounding
 * and ornament.
 */
using static Tessaran.Content.Palette;
using static Tessaran.Engine.Stencil;

namespace Tessaran.Content;

/// <summary>The sprites of buttons, panels and bars. All but the round ones may be given any size.</summary>
public static class Skins
{
    public static Sprite GreenButton { get; } = ButtonOf(Green);
    public static Sprite OrangeButton { get; } = ButtonOf(Orange);
    public static Sprite BlueButton { get; } = ButtonOf(Blue);
    public static Sprite RedButton { get; } = ButtonOf(Red);
    public static Sprite GreyButton { get; } = ButtonOf(Grey);

    /// <summary>For declining, beside a brighter button.</summary>
    public static Sprite QuietButton { get; } = ButtonOf(Color.Hex(0x6674D9));

    public static Sprite GreenRound { get; } = RoundOf(Green);
    public static Sprite OrangeRound { get; } = RoundOf(Orange);
    public static Sprite BlueRound { get; } = RoundOf(Blue);
    public static Sprite RedRound { get; } = RoundOf(Red);
    public static Sprite PurpleRound { get; } = RoundOf(Purple);
    public static Sprite GreyRound { get; } = RoundOf(Grey);

    public static Sprite BlueRibbon { get; } = RibbonOf(Blue);
    public static Sprite OrangeRibbon { get; } = RibbonOf(Orange);
    public static Sprite RedRibbon { get; } = RibbonOf(Red);
    public static Sprite PurpleRibbon { get; } = RibbonOf(Purple);

    public static Sprite BlueCard { get; } = CardOf(Blue);
    public static Sprite GoldCard { get; } = CardOf(Gold);
    public static Sprite GreyCard { get; } = CardOf(Grey);

    /// <summary>A dialog: a cream sheet in a blue frame.</summary>
    public static Sprite Panel { get; } = new(160, 160, paint => paint
        .Fill(Box(152, 148, 38).At(0, -4), Ink.WithAlpha(0.35f), blur: 4)
        .Outlined(Box(148, 142, 35).At(0, 4), Blue.Shaded(), Ink, 4)
        .Fill(Box(148, 133, 35).At(0, 8.5f), Blue.Lighter(0.45f))
        .Fill(Box(148, 130, 35).At(0, 7), Blue)
        .Outlined(Box(124, 109, 24).At(0, 8), Color.Hex(0xEBD3A6), Blue.Shaded(), 2)
        .Fill(Box(124, 104, 24).At(0, 5.5f), Cream))
    { Border = 56 };

    /// <summary>A hollow in a panel, for a row or a picture.</summary>
    public static Sprite Well { get; } = new(64, 64, paint => paint
        .Fill(Box(62, 62, 18), Color.Hex(0xD9BC88))
        .Fill(Box(62, 58, 18).At(0, -2), Color.Hex(0xF2DFB6)))
    { Border = 26 };

    /// <summary>A dark capsule behind a counter or a price.</summary>
    public static Sprite Pill { get; } = new(96, 48, paint => paint
        .Fill(Box(94, 46, 23), Brush.Vertical(Navy.Shaded().WithAlpha(0.9f), Navy.WithAlpha(0.9f), 22, 0))
        .Fill(Box(91, 43, 21.5f).Edge(3), Ink))
    { Caps = 26 };

    /// <summary>
    /// The caps of 17 take in the 4.5 of margin and the 11.5 of rounding at each end, so only the
    /// straight part stretches.
    /// </summary>
    public static Sprite BarTrack { get; } = new(64, 32, paint => paint
        .Outlined(Box(55, 23, 11.5f), Brush.Vertical(Ink, Navy, 14, -8), Ink, 4))
    { Caps = 17 };

    /// <summary>White and glossy, to be tinted.</summary>
    public static Sprite BarFill { get; } = new(48, 24, paint => paint
        .Fill(Box(47, 23, 11.5f), Color.Hex(0xB9BCCB))
        .Fill(Box(47, 23, 11.5f) & Box(52, 23, 11.5f).At(0, 6), Color.Hex(0xEDEDED))
        .Fill(Box(34, 6, 3).At(0, 6), Color.White))
    { Caps = 13 };

    /// <summary>A plain white box with round corners, to be tinted.</summary>
    public static Sprite Rounded { get; } = new(48, 48, paint => paint.Fill(Box(47, 47, 16), Color.White)) { Border = 20 };

    /// <summary>A plain white circle, to be tinted.</summary>
    public static Sprite Disc { get; } = new(64, 64, paint => paint.Fill(Circle(31), Color.White));

    public static Sprite Glow { get; } = new(64, 64, paint => paint.Fill(Circle(16), Color.White, blur: 31));

    /// <summary>Rays that fade outward, to spin behind a prize.</summary>
    public static Sprite Rays { get; } = new(256, 256, paint => paint
        .Fill(Spokes(12), Brush.Radial(Color.White, Color.White.WithAlpha(0), 127))
        .Fill(Circle(38), Color.White.WithAlpha(0.7f), blur: 76));

    /// <summary>
    /// Here the margin and rounding end 26 from the side, well within the caps of 34.
    /// </summary>
    public static Sprite ButtonOf(Color color) => Lipped(color, width: 132, rounding: 22, caps: 34);

    /// <summary>
    /// The body is 74 wide, so a rounding of 37 leaves no straight top or bottom. With no caps
    /// there is no middle to stretch, and a wider size would distort it.
    /// </summary>
    public static Sprite RoundOf(Color color) => Lipped(color, width: 82, rounding: 37, caps: 0);

    /// <summary>
    /// The lighter sheet ends 7 above the body's bottom, which leaves a lip. At the bottom, 5 of
    /// margin, 7 of lip and 22 of rounding add up to the border of 34, so a change to any of them
    /// may call for a wider border. The gradient runs from 46 to -46, just the part between the
    /// borders.
    /// </summary>
    public static Sprite CardOf(Color color) => new(112, 160, paint => paint
        .Outlined(Box(102, 150, 22), color.Shaded(), Ink, 4)
        .Fill(Box(102, 143, 22).At(0, 3.5f), color.Lighter(0.65f))
        .Fill(Box(92, 133, 17).At(0, 3.5f), Brush.Vertical(color.Lighter(0.35f), color, 46, -46)))
    { Border = 34 };

    public static Sprite RibbonOf(Color color)
    {
        // The tails and the folds begin at about 68 from the middle, and caps of 72 on a width of
        // 264 leave only the inner 60 to stretch. So a long ribbon lengthens its plain band and
        // not its ends.
        var tails = Polygon((70, 14), (124, 14), (110, -11), (124, -36), (70, -36)).Grown(2).Mirrored();
        var band = Box(184, 62, 9).At(0, 8);
        // The order matters: the band goes over the tails and the upper edge of the dark folds, so
        // that the tails seem to pass behind it.
        return new Sprite(264, 88, paint => paint
            .Outlined(tails, Color.Lerp(color, color.Shaded(), 0.7f), Ink, 3.5f)
            .Fill(Polygon((68, -22), (92, -22), (68, -39)).Mirrored(), Color.Lerp(color.Shaded(), Ink, 0.6f))
            .Outlined(band, color.Shaded(), Ink, 3.5f)
            .Fill(band & band.At(0, 6), color.Lighter(0.55f))
            .Fill(Box(184, 53, 9).At(0, 9.5f), Brush.Vertical(color.Lighter(0.22f), color, 34, -6)))
        { Caps = 72 };
    }

    /// <summary>
    /// Makes a button whose face stands above a darker lip. The width is that of the canvas, and
    /// the shape is 8 narrower to leave room for the outline.
    /// </summary>
    private static Sprite Lipped(Color color, float width, float rounding, float caps)
    {
        // The face is 70 high, so its rounding stops at 35, while a round button's body takes 37.
        // Face and body share their top at 43, but the body reaches 8 lower, and that is the lip.
        var face = Box(width - 8, 70, Math.Min(rounding, 35)).At(0, 8);
        var body = Box(width - 8, 78, rounding).At(0, 4);
        var inner = face.Grown(-4);
        // The face is clipped by the body because its tighter corners could otherwise stick out of
        // a round button. Moving the face down 3 before the gradient leaves a light rim on top.
        // The glint moves inward and down as the rounding grows: it sits at (-47, 30) on a button
        // and at about (-17, 26) on a round one.
        return new Sprite(width, 96, paint => paint
            .Fill(body.Grown(2).At(0, -7), Ink.WithAlpha(0.3f), blur: 3)
            .Outlined(body, color.Shaded(), Ink, 3.5f)
            .Fill(face & body, color.Lighter(0.6f))
            .Fill(face & face.At(0, -3) & body, Brush.Vertical(color.Lighter(0.14f), color, 34, -10))
            .Fill(inner & inner.At(0, -2) & Box(width, 40).At(0, 29), Color.White.WithAlpha(0.17f))
            .Fill(Ellipse(13, 7).Turned(35).At(-width / 2 + 11 + rounding * 0.36f, 37 - rounding * 0.3f),
                Color.White.WithAlpha(0.85f)))
        { Caps = caps };
    }

    /// <summary>
    /// Gives the distance to the nearest edge of a ray, with opposite signs in rays and gaps. The
    /// arcsine of the sine is a zigzag, so dividing by the count gives the angle to that edge, and
    /// the length turns it into an arc. With 12 rays, each ray and each gap is 15 degrees wide; 3
    /// degrees from an edge at radius 100 the result is about 4.7.
    /// </summary>
    private static Stencil Spokes(int count) =>
        new(p => p.Length() * MathF.Asin(MathF.Sin(count * MathF.Atan2(p.Y, p.X))) / count * 0.9f);
}
