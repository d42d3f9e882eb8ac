using System.Runtime.InteropServices;

namespace Tessaran.Tests;

/// <summary>Reads what an X server shows, through a connection of its own, as a player's eye would see it.</summary>
public sealed unsafe partial class ServerPicture : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const int ZPixmap = 2;

    private readonly nint _display;

    public ServerPicture(string displayName)
    {
        _display = XOpenDisplay(displayName);
        Assert.True(_display != 0, $"Cannot reach the X server {displayName}.");
    }

    /// <summary>One row of the screen, from the left edge: a colour a pixel.</summary>
    public (byte R, byte G, byte B)[] Row(int y, int width)
    {
        var image = XGetImage(_display, XDefaultRootWindow(_display), 0, y, (uint)width, 1, ulong.MaxValue, ZPixmap);
        try
        {
            var row = new (byte, byte, byte)[width];
            for (var x = 0; x < width; x++)
            {
                var pixel = XGetPixel(image, x, 0);
                row[x] = ((byte)(pixel >> 16), (byte)(pixel >> 8), (byte)pixel);
            }

            return row;
        }
        finally
        {
            // XDestroyImage is a macro over the image's own destructor, the second of its functions.
            ((delegate* unmanaged<nint, int>)((nint*)(image + DestroyImageOffset))[0])(image);
        }
    }

    public void Dispose() => _ = XCloseDisplay(_display);

    // Where a 64-bit XImage keeps its functions: destroy, then get-pixel.
    private const int DestroyImageOffset = 96;

    private static ulong XGetPixel(nint image, int x, int y) =>
        ((delegate* unmanaged<nint, int, int, ulong>)((nint*)(image + DestroyImageOffset))[1])(image, x, y);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial nint XGetImage(nint display, nuint drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
