using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tessaran.Desktop;

/// <summary>
/// Mesa's software renderers shade and sort triangles on the calling thread, and their own threads paint only what has
/// been flushed: without a flush, nothing is painted before the swap. A flush part-way lets the two run side by side.
/// </summary>
internal sealed unsafe class SoftwareRasteriser
{
    private const uint RendererName = 0x1F01;
    private static readonly string[] Names = ["llvmpipe", "softpipe"];

    private const uint Rgba = 0x1908, Bytes = 0x1401;

    // Two marks, because a pixel that is read may happen to hold one of them.
    private const uint FirstMark = 0x00C0FFEE, SecondMark = 0x00BADF00;

    private readonly delegate* unmanaged<void> _flush;
    private readonly delegate* unmanaged<int, int, int, int, uint, uint, uint*, void> _readPixels;

    private SoftwareRasteriser(delegate* unmanaged<void> flush, delegate* unmanaged<int, int, int, int, uint, uint, uint*, void> readPixels)
    {
        _flush = flush;
        _readPixels = readPixels;
    }

    /// <summary>The software renderer that draws the window, or null for any other. Call it once the window is open.</summary>
    public static SoftwareRasteriser? Find()
    {
        // Raylib's own pointers to the window's functions, so that no second copy of the library is loaded.
        if (!NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var raylib)
            || !NativeLibrary.TryGetExport(raylib, "glad_glGetString", out var getString)
            || !NativeLibrary.TryGetExport(raylib, "glad_glFlush", out var flush)
            || !NativeLibrary.TryGetExport(raylib, "glad_glReadPixels", out var readPixels)
            || *(nint*)getString == 0 || *(nint*)flush == 0 || *(nint*)readPixels == 0)
            return null;

        var name = Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)*(nint*)getString)(RendererName)) ?? "";
        return Names.Any(name.Contains)
            ? new SoftwareRasteriser(
                (delegate* unmanaged<void>)*(nint*)flush,
                (delegate* unmanaged<int, int, int, int, uint, uint, uint*, void>)*(nint*)readPixels)
            : null;
    }

    /// <summary>Hands what has been drawn so far to the painting threads.</summary>
    public void Flush() => _flush();

    /// <summary>
    /// Whether the window's buffer is that large. The driver sizes it to the window at the first drawing after a swap, so after
    /// a resize it may keep the old size until the next. It waits for the painting threads.
    /// </summary>
    public bool Measures(int width, int height) => Reaches(width - 1, height - 1) && !Reaches(width, 0) && !Reaches(0, height);

    /// <summary>Whether the window's buffer is that high, as <see cref="Measures"/>.</summary>
    public bool IsHigh(int height) => Reaches(0, height - 1) && !Reaches(0, height);

    // The driver writes nothing for a pixel outside its buffer.
    private bool Reaches(int x, int y)
    {
        var (first, second) = (FirstMark, SecondMark);
        _readPixels(x, y, 1, 1, Rgba, Bytes, &first);
        _readPixels(x, y, 1, 1, Rgba, Bytes, &second);
        return first != FirstMark || second != SecondMark;
    }
}
