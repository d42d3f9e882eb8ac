/*
 * Draws the signs of the interface from plain shapes, once each, when the class is initialised.
 * The recipes rely on the other half of the class for the square canvas, the line width and the
 * white and two-tone finishes. C# does not fix the order in which the initialisers of the two
 * halves run, so no sprite here should be built from one there.
 */
using static Tessaran.Content.Palette;
using static Tessaran.Engine.Stencil;

namespace Tessaran.Content;

public static partial class Icons
{
    public static Sprite Video { get; } = Icon(paint => paint
        .Pale(Box(55, 46, 9))
        .Fill(Union(Enumerable.Range(-1, 3).Select(i => Box(5, 7, 1.5f).At(21, 12 * i + 1))).Mirrored(), Navy)
        .Fill(Polygon((-6, 10), (9, 1), (-6, -8)).Grown(3), Blue.Shaded()));

    /// <summary>
    /// The hole is subtracted last, because the bars that make the teeth run right across the
    /// middle and would fill it.
    /// </summary>
    public static Sprite Gear { get; } = Icon(paint => paint.Pale(Circle(20) + Box(12, 55, 3.5f).Around(8) - Circle(9.5f)));

    /// <summary>Points up and a little to the left; the fingertip is at <see cref="Fingertip"/>.</summary>
    public static Sprite Hand { get; } = Icon(paint => paint.Draw(degrees: 20, scale: 0.92f, x: -1, sprite: Icon(upright =>
    {
        // Fingertip depends on the first stroke and on the turn, scale and shift above. The
        // stroke's top, (-6, 30.5), lands near (-15.8, 24.5), which is about (0.25, 0.88) of the
        // square; work it out again if any of them changes.
        var fingers = Stroke(11, (-6, 25), (-6, -4)) + Stroke(10, (3.5f, 7), (3.5f, -4))
            + Stroke(10, (12, 4.5f), (12, -4)) + Stroke(9, (19.5f, 1), (19.5f, -8)) + Stroke(10, (-20, -1), (-9, -14));
        upright.Outlined(Box(27, 12, 3).At(5.5f, -24), Blue, Ink, Line)
            .Pale(fingers + Box(36, 23, 11).At(6, -9))
            .Fill(Stroke(1.8f, (-0.8f, 10), (-0.8f, 2)) + Stroke(1.8f, (8, 9), (8, 1)) + Stroke(1.8f, (16.2f, 6), (16.2f, -1)),
                Ink);
    })));

    /// <summary>The pivot that puts the tip of <see cref="Hand"/> on its object's position.</summary>
    public static Vector2 Fingertip => new(0.26f, 0.87f);

    /// <summary>
    /// The shackle is a whole loop, reaching down to -16; the body, painted after it, hides the
    /// lower part.
    /// </summary>
    public static Sprite Lock { get; } = Icon(paint => paint
        .Pale(Box(25, 40, 12.5f).Edge(7).At(0, 4))
        .Solid(Box(46, 33, 8).At(0, -11), Gold, Orange)
        .Fill(Circle(5).At(0, -7) + Stroke(4.5f, (0, -7), (0, -17)), Ink));

    public static Sprite ArrowRight { get; } = ArrowTurned(0);
    public static Sprite ArrowUp { get; } = ArrowTurned(90);
    public static Sprite ArrowLeft { get; } = ArrowTurned(180);
    public static Sprite ArrowDown { get; } = ArrowTurned(270);

    public static Sprite Cross { get; } = Icon(paint => paint.Pale(Box(14, 56, 6).Around(4).Turned(45)));

    public static Sprite Plus { get; } = Icon(paint => paint.Pale(Box(16, 50, 6).Around(4)));

    public static Sprite Tick { get; } = Icon(paint => paint.Pale(Stroke(14, (-19, -1), (-6, -14), (19, 15))));

    public static Sprite Vibration { get; } = Icon(paint => paint
        .Outlined(Stroke(3.6f, (22, 14), (26, 7), (22, 0), (26, -7), (22, -14)).Mirrored(), Color.White, Ink, 2.8f)
        .Pale(Box(27, 50, 6))
        .Fill(Box(19, 33, 2.5f).At(0, 3.5f), Brush.Vertical(Sky, Blue, 20, -12))
        .Fill(Circle(2.2f).At(0, -18), Navy));

    /// <summary>
    /// The polygon points right, so 0 degrees is right and the angle grows counter-clockwise: 90 is
    /// up.
    /// </summary>
    private static Sprite ArrowTurned(float degrees) => Icon(paint => paint.Pale(
        Polygon((23, 0), (1, 21), (1, 7), (-21, 7), (-21, -7), (1, -7), (1, -21)).Grown(3.5f).Turned(degrees)));
}
