using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tessaran.Desktop;

/// <summary>Opens Raylib's window, or ends the process with one clear line where Raylib itself would crash.</summary>
internal static unsafe partial class WindowOpener
{
    public const int NoWindowExitCode = 2;

    // GLFW's errors for a missing API, version or pixel format.
    private static readonly string[] NoOpenGlErrors = ["65542", "65543", "65545"];

    public static void Open(int width, int height)
    {
        if (OperatingSystem.IsLinux()) KeepHeapBetweenFrames();

        // Elsewhere a window is measured in real pixels anyway, and Raylib's own scaling goes wrong after a resize.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;

        // Without AlwaysRun, a minimised window would block inside Raylib, deaf to signals.
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | density);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessageWhileOpening);
        Raylib.InitWindow(width, height, "Tessaran");
        Raylib.SetTraceLogCallback(&OnMessage);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessageWhileOpening(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.Contains("Failed to initialize GLFW", StringComparison.Ordinal))
            GiveUp("no display was found");
        if (message.Contains("GLFW: Failed to initialize", StringComparison.Ordinal) || NoOpenGlErrors.Any(message.Contains))
            GiveUp("the graphics driver does not offer OpenGL 3.3");
    }

    // Raylib warns of much that is harmless, but a shader that a driver rejects is worth hearing about.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.StartsWith("SHADER", StringComparison.Ordinal)) Console.Error.WriteLine(message);
    }

    private static void GiveUp(string reason)
    {
        Console.Error.WriteLine($"Tessaran cannot open its window: {reason}.");
        Environment.Exit(NoWindowExitCode);
    }

    /// <summary>The software renderer frees large blocks every frame; if glibc gives them back, the frame rate halves.</summary>
    private static void KeepHeapBetweenFrames()
    {
        const int TrimThreshold = -1, MapThreshold = -3;
        _ = SetAllocatorOption(TrimThreshold, 256 << 20);
        _ = SetAllocatorOption(MapThreshold, 32 << 20);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);
}
