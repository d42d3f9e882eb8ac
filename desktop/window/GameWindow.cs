using System.Diagnostics;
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
    private readonly LateSwap _waiting = new(Raylib.SwapScreenBuffer);
    private long _lastFrameEnd = Stopwatch.GetTimestamp();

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

        ShowDrawnFrame();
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
    /// <remarks>
    /// On the software renderer the frame is shown only as the next one begins, so that its painting threads finish it
    /// while the game updates and lists what to draw next, instead of the game waiting for them. The player sees the same
    /// frames, a frame later. A frame drawn before the window changed size is dropped, and the first one drawn for the new
    /// size is shown at once.
    /// </remarks>
    public void Show()
    {
        if (!IsShowing)
        {
            ShowDrawnFrame();
            Thread.Sleep(MinimisedRestMilliseconds);
            InputPump.Arm();
            Raylib.PollInputEvents();
        }
        else if (_rasteriser is null)
        {
            InputPump.Arm();
            Raylib.BeginDrawing();
            _renderer.Draw(Width, Height);
            Raylib.EndDrawing();
        }
        else
        {
            _renderer.Prepare();
            var dropped = _waiting.Show(Width, Height);
            if (dropped is { } old) Refit(old.Height);
            Raylib.BeginDrawing();
            _renderer.Draw(Width, Height);
            Rlgl.DrawRenderBatchActive();
            _rasteriser.Flush();
            _waiting.Drawn(Width, Height);

            // The window has shown the old size for a frame already.
            if (dropped is not null) ShowDrawnFrame();
            WaitOutFrame();
            InputPump.Arm();
            Raylib.PollInputEvents();
        }

        Input = _pump.Read();
    }

    /// <summary>
    /// Puts a frame that <see cref="Show"/> has drawn on the screen now, rather than when the next one begins, unless the
    /// window has changed size since.
    /// </summary>
    public void ShowDrawnFrame() => _waiting.Show(Width, Height);

    /// <summary>Draws the current runtime, shows it and returns the picture.</summary>
    public Picture Capture()
    {
        ShowDrawnFrame();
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

    // The driver sizes its buffer to the window only on a swap, so after a resize it may still have the old size, which would
    // misplace the next frame. It is given its swap with this frame drawn where the window shows the buffer's top, so
    // that what it shows is drawn for the new size.
    private void Refit(int oldHeight)
    {
        if (_rasteriser!.Measures(Width, Height)) return;

        var lift = oldHeight != Height && _rasteriser.IsHigh(oldHeight) ? oldHeight - Height : 0;
        Raylib.BeginDrawing();
        _renderer.Draw(Width, Height, lift);
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
    }

    // What Raylib does after its own swap, which a frame that is shown late skips.
    private void WaitOutFrame()
    {
        var left = _pace.FramesPerSecond > 0 ? 1d / _pace.FramesPerSecond - Stopwatch.GetElapsedTime(_lastFrameEnd).TotalSeconds : 0;
        if (left > 0) Raylib.WaitTime(left);
        _lastFrameEnd = Stopwatch.GetTimestamp();
    }
}
