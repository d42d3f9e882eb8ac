namespace Tessaran.Desktop;

/// <summary>A letter in font sizes, placed from the pen at half the height of a capital.</summary>
internal readonly record struct Glyph(Rect Box, Rect Uv, float Advance);

/// <summary>The game's font as one distance field, from which letters of any size and weight come out crisp.</summary>
internal sealed class FontAtlas : IDisposable
{
    /// <summary>How much the field's level changes over the whole width of the atlas.</summary>
    public const float LevelsPerUv = Side / (2f * Reach);

    private const int Side = 1024;
    private const int LinePixels = 80;
    private const int Reach = 16;

    // The font's ascent and descent together, in font sizes.
    private const float LineSpan = 1.143f;
    private const float PixelsPerSize = LinePixels / LineSpan;

    // The bar is taller than a line, which Raylib warns about at every start.
    private static readonly int[] Letters = [.. Enumerable.Range(' ', 95).Where(letter => letter != '|'), .. "×·’“”…–©"];

    private readonly Dictionary<char, Glyph> _glyphs = [];

    public unsafe FontAtlas()
    {
        var file = ReadFontFile();
        fixed (byte* data = file)
        fixed (int* letters = Letters)
        {
            var loaded = Raylib_cs.Raylib.LoadFontData(
                data, file.Length, LinePixels, letters, Letters.Length, Raylib_cs.FontType.Default);
            var pixels = Pack(new Span<Raylib_cs.GlyphInfo>(loaded, Letters.Length).ToArray());
            Raylib_cs.Raylib.UnloadFontData(loaded, Letters.Length);
            Texture = QuadBatch.Upload(pixels, Side, Side, Raylib_cs.PixelFormat.UncompressedGrayscale);
        }
    }

    public uint Texture { get; }

    public Glyph this[char letter] => _glyphs.TryGetValue(letter, out var glyph) ? glyph : _glyphs['?'];

    /// <summary>The field's level at that distance outside the letters, in font sizes.</summary>
    public static float LevelAt(float distance) => Math.Max(0.08f, 0.5f - distance * PixelsPerSize / (2 * Reach));

    public void Dispose() => Raylib_cs.Rlgl.UnloadTexture(Texture);

    private static byte[] ReadFontFile()
    {
        using var stream = typeof(FontAtlas).Assembly.GetManifestResourceStream("LilitaOne.ttf")!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    private static unsafe void WriteField(Raylib_cs.Image picture, Span<byte> corner)
    {
        var width = picture.Width + 2 * Reach;
        var distances = DistanceField.Of(
            new ReadOnlySpan<byte>(picture.Data, picture.Width * picture.Height), picture.Width, Reach);
        for (var i = 0; i < distances.Length; i++)
            corner[i / width * Side + i % width] = (byte)(255 * Maths.Clamp01(0.5f - distances[i] / (2 * Reach)) + 0.5f);
    }

    private byte[] Pack(Raylib_cs.GlyphInfo[] glyphs)
    {
        var capital = glyphs.First(glyph => glyph.Value == 'H');
        var middle = capital.OffsetY + capital.Image.Height / 2f;
        var places = new List<(Raylib_cs.Image Picture, int Start)>();
        var (x, y, shelf) = (0, 0, 0);
        foreach (var glyph in glyphs.OrderByDescending(glyph => glyph.Image.Height))
        {
            var (width, height) = (glyph.Image.Width + 2 * Reach, glyph.Image.Height + 2 * Reach);
            if (x + width > Side) (x, y, shelf) = (0, y + shelf, 0);

            var box = new Vector4(glyph.OffsetX - Reach, middle - glyph.OffsetY + Reach - height, width, height) / PixelsPerSize;
            var uv = new Vector4(x, y + height, width, -height) / Side;
            _glyphs[(char)glyph.Value] = new Glyph(AsRect(box), AsRect(uv), glyph.AdvanceX / PixelsPerSize);
            if (glyph.Image.Width > 0) places.Add((glyph.Image, y * Side + x));
            (x, shelf) = (x + width, Math.Max(shelf, height));
        }

        var pixels = new byte[Side * Side];
        Parallel.ForEach(places, place => WriteField(place.Picture, pixels.AsSpan(place.Start)));
        return pixels;

        static Rect AsRect(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
    }
}
