/*
 * Lays text out in units of the font size, so that one set of measurements serves whatever size is
 * tried. Fit breaks the text again at ever smaller sizes until the block fits its rectangle, and
 * leaves the final breaks in the shared line list. DrawLines reads that list once per layer, so it
 * must run after Fit for the same label.
 */
namespace Tessaran.Desktop;

/// <summary>Breaks a label into lines, shrinks it to fit, and draws its drop, outline and face in turn.</summary>
internal sealed class LabelDrawer : IDisposable
{
    private const float LineHeight = 1.1f;
    private const float ShrinkStep = 0.92f;

    private readonly FontAtlas _font = new();
    /// <summary>
    /// Holds only the label measured last; the ranges index into that label's text and the widths
    /// are in font sizes.
    /// </summary>
    private readonly List<(Range Letters, float Width)> _lines = [];

    public void Draw(QuadBatch batch, Label label, Rect rect, Color color)
    {
        if (string.IsNullOrEmpty(label.Text) || rect.Width <= 0 || rect.Height <= 0) return;

        var size = Fit(label, rect);
        if (label.OutlineWidth > 0)
        {
            // The outline lies under the face, so it has to fade faster or fading text would turn dark.
            var ink = label.OutlineColor.WithAlpha(label.OutlineColor.A * color.A * color.A);
            // The outline is the same letters drawn heavier, so the face painted last leaves only
            // their rim visible.
            var weight = label.Dilate + label.OutlineWidth;
            if (label.Drop > 0) DrawLines(batch, label, rect with { Y = rect.Y - label.Drop * size }, size, ink, weight);
            DrawLines(batch, label, rect, size, ink, weight);
        }

        DrawLines(batch, label, rect, size, color, label.Dilate);
    }

    public void Dispose() => _font.Dispose();

    // Fat letters need more room between them.
    private static float Tracking(Label label) => label.Dilate + 0.3f * label.OutlineWidth;

    private float Fit(Label label, Rect rect)
    {
        for (var size = label.FontSize; ; size *= ShrinkStep)
        {
            var widest = BreakLines(label, label.Wraps ? rect.Width / size : float.PositiveInfinity);
            // The first line takes one font size of height and each further one 1.1. For size 40
            // in a height of 80, three lines allow only 80 / 3.2 = 25, below 36.8, so a smaller
            // size is tried; two lines allow 38.1, which is returned with the breaks as they are.
            // Text of zero width divides to infinity, leaving the height to decide.
            var fitting = Math.Min(rect.Width / widest, rect.Height / (1 + (_lines.Count - 1) * LineHeight));
            if (fitting >= size * ShrinkStep || !label.Wraps) return Math.Min(size, fitting);
        }
    }

    /// <summary>Fills the lines and returns the width of the widest, in font sizes.</summary>
    private float BreakLines(Label label, float room)
    {
        _lines.Clear();
        var (text, tracking, widest) = (label.Text, Tracking(label), 0f);
        for (var start = 0; start <= text.Length;)
        {
            var (end, width, pen) = (-1, 0f, 0f);
            for (var i = start; ; i++)
            {
                var letter = i < text.Length ? text[i] : '\n';
                if (letter is ' ' or '\n')
                {
                    // Goes back to the last break that fitted. With letters one unit wide and room
                    // for 5, "one two" is 7 at its end, so the line stops at the space, at 3. A
                    // word too wide by itself has no earlier break and stays whole, which makes
                    // Fit shrink the text.
                    if (pen > room && end >= 0) break;
                    (end, width) = (i, pen);
                    if (letter == '\n') break;
                }

                pen += _font[letter].Advance + tracking;
            }

            _lines.Add((start..end, width));
            (widest, start) = (Math.Max(widest, width), end + 1);
        }

        return widest;
    }

    private void DrawLines(QuadBatch batch, Label label, Rect rect, float size, Color color, float weight)
    {
        var (tracking, edge) = (Tracking(label), FontAtlas.LevelAt(weight));
        var y = rect.Center.Y + (_lines.Count - 1) * LineHeight * size / 2;
        foreach (var (letters, width) in _lines)
        {
            // The alignment's number counts halves of the free space put before the line: 120 wide
            // in 200, 1 gives 40 and 2 gives 80. Widths include tracking after every letter, so
            // half of one is moved to the front to keep the line centred.
            var x = rect.X + (rect.Width - width * size) * (int)label.Alignment / 2 + tracking * size / 2;
            foreach (var letter in label.Text.AsSpan()[letters])
            {
                var (box, uv, advance) = _font[letter];
                var quad = new Rect(x + box.X * size, y + box.Y * size, box.Width * size, box.Height * size);
                if (letter != ' ') batch.Quad(_font.Texture, quad, uv, color, edge);
                x += (advance + tracking) * size;
            }

            y -= LineHeight * size;
        }
    }
}
