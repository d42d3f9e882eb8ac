/*
 * Keeps a picture as one tightly packed byte array, which is filled from the window's back buffer
 * or from other pictures and can be saved as PNG. GameWindow reads the back buffer after drawing
 * and before EndDrawing swaps it. Both the sheet and the file rely on rows running from the top
 * without padding.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tessaran.Desktop;

/// <summary>A still of the window: rows from the top, three bytes a pixel.</summary>
public sealed partial class Picture(int width, int height)
{
    private const int Channels = 3;
    private const int SheetGap = 4;
    private const uint ReadFramebuffer = 0x8CA8;
    private const int ColorBufferBit = 0x4000;

    private readonly byte[] _pixels = new byte[width * height * Channels];

    public int Width => width;

    public int Height => height;

    /// <summary>Lays pictures of one size out in rows.</summary>
    public static Picture Sheet(IReadOnlyList<Picture> frames, int columns)
    {
        var (across, down) = (frames[0].Width + SheetGap, frames[0].Height + SheetGap);
        // Rounds up, so 7 pictures in 3 columns take 3 rows. The list must not be empty, and the
        // first picture sets the cell size for all. The gaps stay zero, which is black.
        var rows = (frames.Count + columns - 1) / columns;
        var sheet = new Picture(Math.Min(columns, frames.Count) * across - SheetGap, rows * down - SheetGap);
        for (var i = 0; i < frames.Count; i++)
            for (var y = 0; y < frames[i].Height; y++)
                frames[i].Row(y).CopyTo(sheet.Row(i / columns * down + y)[(i % columns * across * Channels)..]);
        return sheet;
    }

    public unsafe void SavePng(string path)
    {
        // Pins the array, since the native export reads it through a raw pointer.
        fixed (void* data = _pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = data,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8,
            };
            if (!Raylib.ExportImage(image, path)) throw new IOException($"Could not write {path}.");
        }
    }

    /// <summary>Reads what is drawn but not yet shown. It is copied first, as only a copy blends the samples of MSAA.</summary>
    internal static unsafe Picture OfBackBuffer(int width, int height)
    {
        var copy = Raylib.LoadRenderTexture(width, height);
        Rlgl.EnableFramebuffer(copy.Id);
        // Enabling the copy's framebuffer binds it for both reading and drawing; this turns only
        // the reading side back to the window, so the blit goes from window to copy.
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
        Blit(0, 0, width, height, 0, 0, width, height, ColorBufferBit);
        Rlgl.DisableFramebuffer();

        var image = Raylib.LoadImageFromTexture(copy.Texture);
        // OpenGL hands rows over from the bottom, while a picture starts at the top.
        Raylib.ImageFlipVertical(ref image);
        // Must come before the copy below, which counts on exactly three bytes a pixel.
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        var picture = new Picture(width, height);
        new Span<byte>(image.Data, picture._pixels.Length).CopyTo(picture._pixels);
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(copy);
        return picture;
    }

    // The binding declares this function without its parameters.
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void Blit(int x0, int y0, int x1, int y1, int toX0, int toY0, int toX1, int toY1, int buffers);

    private Span<byte> Row(int y) => _pixels.AsSpan(y * width * Channels, width * Channels);
}
