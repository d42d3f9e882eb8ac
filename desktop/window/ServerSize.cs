using System.Runtime.InteropServices;

namespace Tessaran.Desktop;

/// <summary>
/// The window's size as the X server has it now, which GLFW learns only from an event that it reads later. Mesa's
/// software driver asks the server too, when it sizes its buffer.
/// </summary>
internal sealed unsafe partial class ServerSize
{
    private const string X11 = "libX11.so.6";
    private const int GlxWidth = 0x801D, GlxHeight = 0x801E;

    private readonly delegate* unmanaged<nint, nuint, int, uint*, void> _query;
    private readonly nint _display;
    private readonly nuint _drawable;

    private ServerSize(delegate* unmanaged<nint, nuint, int, uint*, void> query, nint display, nuint drawable)
    {
        _query = query;
        _display = display;
        _drawable = drawable;
    }

    /// <summary>The reader for the window whose context is current, or null where it is no GLX window.</summary>
    public static ServerSize? OfCurrentWindow()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libGL.so.1", out var gl)
            || !NativeLibrary.TryGetExport(gl, "glXGetCurrentDisplay", out var display)
            || !NativeLibrary.TryGetExport(gl, "glXGetCurrentDrawable", out var drawable)
            || !NativeLibrary.TryGetExport(gl, "glXQueryDrawable", out var query))
            return null;

        var current = (((delegate* unmanaged<nint>)display)(), ((delegate* unmanaged<nuint>)drawable)());
        return current.Item1 == 0 || current.Item2 == 0
            ? null
            : new ServerSize((delegate* unmanaged<nint, nuint, int, uint*, void>)query, current.Item1, current.Item2);
    }

    /// <summary>
    /// Runs <paramref name="sizeBuffer"/> if the window has that size, with the server held still meanwhile, so that what
    /// the driver asks it in there gets the same answer.
    /// </summary>
    /// <returns>Whether the window had that size.</returns>
    public bool WhileItIs((int Width, int Height) size, Action sizeBuffer)
    {
        // The driver asks on this same connection, so the server still answers it while it serves nobody else.
        _ = XGrabServer(_display);
        try
        {
            if (Read() != size) return false;

            sizeBuffer();
            return true;
        }
        finally
        {
            _ = XUngrabServer(_display);
            _ = XFlush(_display);
        }
    }

    private (int Width, int Height) Read()
    {
        uint width = 0, height = 0;
        _query(_display, _drawable, GlxWidth, &width);
        _query(_display, _drawable, GlxHeight, &height);
        return ((int)width, (int)height);
    }

    [LibraryImport(X11)]
    private static partial int XGrabServer(nint display);

    [LibraryImport(X11)]
    private static partial int XUngrabServer(nint display);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);
}
