using Raylib_cs;

namespace Tessaran.Desktop;

/// <summary>The process's one window. It shows whichever runtime is current and collects the player's input.</summary>
public sealed class GameWindow : IDisposable
{
    private const int PlayWidth = 540, PlayHeight = 960;
    private const int TitleBarAllowance = 64;
    private const float ShareOfLowMonitor = 0.85f;
    private const int MinimisedRestMilliseconds = 16;

    private readonly InputPump _pump = new();
    private readonly Renderer _renderer;
    private readonly SoftwareRasteriser? _rasteriser;
    private (int FramesPerSecond, bool VerticalSync) _pace;

    /// <summary>Opens the window, uncapped. Without a display or OpenGL 3.3 the process ends with exit code 2.</summary>
    public GameWindow()
    {
        WindowOpener.Open(PlayWidth, PlayHeight);
        Raylib.SetWindowMinSize(PlayWidth / 4, PlayHeight / 8);
        _rasteriser = SoftwareRasteriser.Find();
        _renderer = new Renderer(_rasteriser);
    }

    /// <summary>In pixels.</summary>
    public int Width => Raylib.GetRenderWidth();

    /// <inheritdoc cref="Width"/>
    public int Height => Raylib.GetRenderHeight();

    public bool IsShowing => !Raylib.IsWindowMinimized() && Width > 0 && Height > 0;

    public bool WasClosed => Raylib.WindowShouldClose();

    /// <summary>What the player did between the last two calls of <see cref="Show"/>.</summary>
    public FrameInput Input { get; private set; }

    /// <summary>The triangles of the 3D scenes in the last frame drawn.</summary>
    public int Triangles => _renderer.Triangles;

    private static float PixelsPerPoint => OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI().Y : 1;

    /// <summary>Centres the window at its size for play: larger on a dense monitor, smaller on a low one.</summary>
    public void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y <= 0) return;

        var scale = Raylib.GetWindowScaleDPI().Y / PixelsPerPoint;
        if ((PlayHeight + TitleBarAllowance) * scale > room.Y) scale = room.Y * ShareOfLowMonitor / PlayHeight;

        var size = new Vector2(PlayWidth, PlayHeight) * scale;
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Resize((int)(size.X * PixelsPerPoint), (int)(size.Y * PixelsPerPoint));
    }

    /// <summary>Asks for a size in pixels and waits a moment for the window system to grant it.</summary>
    public void Resize(int width, int height)
    {
        if (Width == width && Height == height) return;

        Raylib.SetWindowSize((int)(width / PixelsPerPoint), (int)(height / PixelsPerPoint));
        for (var waits = 0; waits < 50 && (Width != width || Height != height); waits++)
        {
            Thread.Sleep(5);
            Raylib.PollInputEvents();
        }

        // The driver resizes its buffers only on a swap.
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Makes <see cref="Show"/> wait out each frame; a rate of 0 or less is no limit.</summary>
    public void Pace(int framesPerSecond, bool verticalSync)
    {
        if (_pace == (framesPerSecond, verticalSync)) return;

        _pace = (framesPerSecond, verticalSync);
        Raylib.SetTargetFPS(framesPerSecond);
        if (verticalSync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }

    /// <summary>Draws the current runtime, unless the window is minimised, and takes the next <see cref="Input"/>.</summary>
    public void Show()
    {
        InputPump.Arm();
        if (!IsShowing)
        {
            Thread.Sleep(MinimisedRestMilliseconds);
            Raylib.PollInputEvents();
        }
        else
        {
            Raylib.BeginDrawing();
            _renderer.Draw(Width, Height);
            Raylib.EndDrawing();
        }

        Input = _pump.Read();
    }

    /// <summary>Draws the current runtime and returns the picture.</summary>
    public Picture Capture()
    {
        Raylib.BeginDrawing();
        _renderer.Draw(Width, Height);
        var picture = Picture.OfBackBuffer(Width, Height);
        Raylib.EndDrawing();
        return picture;
    }

    public void Dispose()
    {
        _renderer.Dispose();
        Raylib.CloseWindow();
    }
}
