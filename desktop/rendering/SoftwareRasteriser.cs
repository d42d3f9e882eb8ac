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

    private readonly delegate* unmanaged<void> _flush;

    private SoftwareRasteriser(delegate* unmanaged<void> flush) => _flush = flush;

    /// <summary>The software renderer that draws the window, or null for any other. Call it once the window is open.</summary>
    public static SoftwareRasteriser? Find()
    {
        // Raylib's own pointers to the window's functions, so that no second copy of the library is loaded.
        if (!NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var raylib)
            || !NativeLibrary.TryGetExport(raylib, "glad_glGetString", out var getString)
            || !NativeLibrary.TryGetExport(raylib, "glad_glFlush", out var flush)
            || *(nint*)getString == 0 || *(nint*)flush == 0)
            return null;

        var name = Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)*(nint*)getString)(RendererName)) ?? "";
        return Names.Any(name.Contains) ? new SoftwareRasteriser((delegate* unmanaged<void>)*(nint*)flush) : null;
    }

    /// <summary>Hands what has been drawn so far to the painting threads.</summary>
    public void Flush() => _flush();
}
