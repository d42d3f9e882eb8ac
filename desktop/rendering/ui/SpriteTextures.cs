namespace Tessaran.Desktop;

/// <summary>Paints each sprite once for every power of two of fineness at which it is seen.</summary>
internal sealed class SpriteTextures : IDisposable
{
    private const int LongestSide = 1024;

    // Icons are painted finer than the screen, which keeps them sharp between pixels; backdrops would take too long.
    private const int IconArea = 240 * 240;

    private readonly Dictionary<(Sprite Sprite, int Level), uint> _textures = [];

    /// <summary>A texture, top row first, for a sprite of which one unit covers that many pixels.</summary>
    public uint Of(Sprite sprite, float pixelsPerUnit)
    {
        var size = sprite.Size;
        var wanted = pixelsPerUnit * (size.X * size.Y < IconArea ? 1.2f : 0.75f);
        var finest = MathF.Floor(MathF.Log2(LongestSide / Math.Max(size.X, size.Y)));
        var level = (int)Math.Min(finest, MathF.Ceiling(MathF.Log2(Math.Max(wanted, 0.25f))));
        if (_textures.TryGetValue((sprite, level), out var texture)) return texture;

        var (width, height) = ((int)MathF.Ceiling(MathF.ScaleB(size.X, level)), (int)MathF.Ceiling(MathF.ScaleB(size.Y, level)));
        return _textures[(sprite, level)] =
            QuadBatch.Upload(sprite.Rasterize(width, height), width, height, Raylib_cs.PixelFormat.UncompressedR8G8B8A8);
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values) Raylib_cs.Rlgl.UnloadTexture(texture);
    }
}
