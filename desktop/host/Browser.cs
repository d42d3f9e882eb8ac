using System.ComponentModel;
using System.Diagnostics;

namespace Tessaran.Desktop;

/// <summary>Hands a web address to the player's browser as a single argument, which no shell gets to read.</summary>
internal static class Browser
{
    public static void Open(Uri address)
    {
        (string Program, string[] Arguments) opener =
            OperatingSystem.IsWindows() ? ("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : (OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);

        try { Process.Start(opener.Program, opener.Arguments).Dispose(); }
        catch (Win32Exception) { Log.Warning($"Found no browser to open {address}."); }
    }
}
