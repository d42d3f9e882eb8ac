/*
 * Turns an image into textured quads for a QuadBatch. Draw settles the rectangle, texture and
 * borders first, then cuts a partly filled radial image into a pie and anything else into up to
 * nine slices, clipped to the filled part. Borders are kept twice, in the rectangle's units and as
 * fractions of the sprite, so that corners keep their proportions while the middle stretches.
 */
namespace Tessaran.Desktop;

/// <summary>Cuts images into quads: stretched, sliced, and partly filled.</summary>
internal sealed class ImageDrawer : IDisposable
{
    /// <summary>
    /// V runs from 1 at the rectangle's lowest Y down to 0 at its highest, hence the negative
    /// height.
    /// </summary>
    private static readonly Rect WholeSprite = new(0, 1, 1, -1);

    private readonly SpriteTextures _textures = new();

    public void Draw(QuadBatch batch, Image image, Rect rect, Color color)
    {
        if (image.Fill <= 0 || rect.Width <= 0 || rect.Height <= 0) return;

        // Without a sprite the borders stay zero, so only the middle one of the nine slices has
        // any area.
        var (texture, border, uvBorder) = (QuadBatch.Blank, Vector2.Zero, Vector2.Zero);
        if (image.Sprite is { } sprite)
        {
            // This comes first because the borders, the texture's scale and the fill are all
            // measured on the fitted rectangle.
            if (image.KeepsAspect) rect = Fitted(sprite.Size, rect);
            var size = rect.Max - rect.Min;
            var spriteBorder = sprite.Caps > 0 ? new Vector2(sprite.Caps, 0) : new Vector2(sprite.Border);
            var scale = ScaleOf(sprite, size);
            texture = _textures.Of(sprite, scale * batch.PixelsPerUnit);
            (border, uvBorder) = (Vector2.Min(spriteBorder * scale, size / 2), spriteBorder / sprite.Size);
        }

        if (image is { FillDirection: FillDirection.Radial, Fill: < 1 }) DrawPie(batch, texture, rect, color, image.Fill);
        else DrawSlices(batch, texture, rect, color, border, uvBorder, Shown(image, rect));
    }

    public void Draw(QuadBatch batch, Sprite sprite, Rect rect, Color color) =>
        batch.Quad(_textures.Of(sprite, rect.Width / sprite.Size.X * batch.PixelsPerUnit), rect, WholeSprite, color);

    public void Dispose() => _textures.Dispose();

    /// <summary>
    /// Caps scale with the height. A border shrinks only when two of them would not fit: 20 in a
    /// rectangle of 30 by 100 gives 30 / 40 = 0.75, so 15 on each side. Otherwise it is the
    /// geometric mean of both stretches.
    /// </summary>
    private static float ScaleOf(Sprite sprite, Vector2 size) => sprite switch
    {
        { Caps: > 0 } => size.Y / sprite.Size.Y,
        { Border: > 0 } => Math.Min(1, Math.Min(size.X, size.Y) / (2 * sprite.Border)),
        _ => MathF.Sqrt(size.X * size.Y / (sprite.Size.X * sprite.Size.Y)),
    };

    private static Rect Fitted(Vector2 size, Rect room)
    {
        size *= Math.Min(room.Width / size.X, room.Height / size.Y);
        return new Rect(room.Center.X - size.X / 2, room.Center.Y - size.Y / 2, size.X, size.Y);
    }

    /// <summary>
    /// The filled part starts at the rectangle's minimum corner. A radial image that is full also
    /// lands here and shows its whole width.
    /// </summary>
    private static Rect Shown(Image image, Rect rect) => image.FillDirection == FillDirection.Vertical
        ? rect with { Height = rect.Height * image.Fill }
        : rect with { Width = rect.Width * image.Fill };

    private static void DrawSlices(
        QuadBatch batch, uint texture, Rect rect, Color color, Vector2 border, Vector2 uvBorder, Rect shown)
    {
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + border, rect.Max - border, rect.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, uvBorder, Vector2.One - uvBorder, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var slice = new Rect(
                    cuts[column].X, cuts[row].Y, cuts[column + 1].X - cuts[column].X, cuts[row + 1].Y - cuts[row].Y);
                var part = slice.Intersect(shown);
                // Skipping slivers also keeps the divisions below from meeting a slice without
                // width or height.
                if (part.Width < 1e-3f || part.Height < 1e-3f) continue;

                // A part starts where its slice does, so only the extent shrinks. If a slice from
                // 10 to 90 is shown up to 50, it takes 40 / 80 of its texture span, which cuts the
                // picture instead of squeezing it.
                var uv = new Rect(uvs[column].X, 1 - uvs[row].Y,
                    (uvs[column + 1].X - uvs[column].X) * part.Width / slice.Width,
                    (uvs[row].Y - uvs[row + 1].Y) * part.Height / slice.Height);
                batch.Quad(texture, part, uv, color);
            }
        }
    }

    // An eighth of a turn at a time, since each of those ends on one straight side of the rectangle.
    private static void DrawPie(QuadBatch batch, uint texture, Rect rect, Color color, float fill)
    {
        // A fill of 0.3 gives pieces from 0 to 0.125, to 0.25 and to 0.3. The centre is passed
        // twice, which folds each four-cornered piece into a triangle.
        for (var turn = 0f; turn < fill; turn += 0.125f)
            batch.Piece(texture, rect, WholeSprite, color,
                [Anchor.Center, Rim(turn), Rim(Math.Min(fill, turn + 0.125f)), Anchor.Center]);

        static Vector2 Rim(float turn)
        {
            // Sine goes to X and cosine to Y, so turns start at the middle of the highest edge and
            // move towards greater X. Dividing by the larger part pushes the point out to the rim:
            // an eighth of a turn lands on the corner (1, 1).
            var (x, y) = float.SinCosPi(2 * turn);
            return Anchor.Center + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
        }
    }
}
