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
    private readonly LateSwap _waiting;
    private readonly ServerSize? _serverSize;
    private long _lastFrameEnd = Stopwatch.GetTimestamp();
    private bool _isBufferSized, _isArmed;

    /// <summary>Opens the window, uncapped. Without a display or OpenGL 3.3 the process ends with exit code 2.</summary>
    public GameWindow()
    {
        WindowOpener.Open(PlayWidth, PlayHeight);
        Raylib.SetWindowMinSize(PlayWidth / 4, PlayHeight / 8);
        _rasteriser = SoftwareRasteriser.Find();
        _serverSize = ServerSize.OfCurrentWindow();
        _waiting = new LateSwap(Swap);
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
        Swap();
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
    /// On the software renderer a frame is shown only as the next one begins, so that its painting threads finish it while
    /// the game updates and lists what to draw next, instead of the game waiting for them. The player sees the same frames,
    /// a frame later. While the window changes size, each frame is shown as soon as it is drawn (see <see cref="LateSwap"/>).
    /// </remarks>
    public void Show()
    {
        if (!IsShowing)
        {
            ShowDrawnFrame();
            Thread.Sleep(MinimisedRestMilliseconds);
            ReadEvents();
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
            var size = (Width, Height);
            _renderer.Prepare();
            ShowDrawnFrame();
            if (BufferTakes(size)) Draw(size);
            WaitOutFrame();
            ReadEvents();
        }

        Input = _pump.Read();
        _isArmed = false;
    }

    /// <summary>Puts a frame that <see cref="Show"/> has drawn on the screen now, rather than when the next one begins.</summary>
    public void ShowDrawnFrame() => _waiting.Show();

    /// <summary>Draws the current runtime, shows it and returns the picture.</summary>
    public Picture Capture()
    {
        ShowDrawnFrame();
        Raylib.BeginDrawing();
        _renderer.Draw(Width, Height);
        var picture = Picture.OfBackBuffer(Width, Height);
        Raylib.EndDrawing();
        _isBufferSized = false;
        return picture;
    }

    public void Dispose()
    {
        _renderer.Dispose();
        Raylib.CloseWindow();
    }

    // Mesa's software driver gives its buffer the size that the X server has for the window at the first drawing after a
    // swap, and keeps it until the next swap; GLFW learns of a resize only from an event that it reads later. So the buffer
    // is sized here, and only if the game has just been laid out for the size that the server has. If not, nothing is
    // drawn and the screen keeps its last frame; GLFW has then read the event, and the next frame is laid out for the new
    // size. A frame is thus always drawn for the buffer it is drawn into, and never shifted or cut short.
    private bool BufferTakes((int Width, int Height) size)
    {
        if (_isBufferSized) return true;

        if (_serverSize is null) SizeBuffer();
        _isBufferSized = _serverSize?.WhileItIs(size, SizeBuffer) ?? true;
        if (!_isBufferSized) ReadEvents();
        return _isBufferSized;
    }

    // A drawing as small as can be, as the driver sizes its buffer at the first one after a swap.
    private static void SizeBuffer()
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(0, 0, 1, 1);
        Rlgl.ClearScreenBuffers();
        Rlgl.DisableScissorTest();
    }

    private void Draw((int Width, int Height) size)
    {
        Raylib.BeginDrawing();
        _renderer.Draw(size.Width, size.Height);
        Rlgl.DrawRenderBatchActive();
        _rasteriser!.Flush();
        _waiting.Drawn(size);
        if (!_waiting.IsSettled) ShowDrawnFrame();
    }

    // The pump is armed once for all the reads of a frame, so that a click that one of them sees still counts.
    private void ReadEvents()
    {
        if (!_isArmed) InputPump.Arm();
        _isArmed = true;
        Raylib.PollInputEvents();
    }

    private void Swap()
    {
        Raylib.SwapScreenBuffer();
        _isBufferSized = false;
    }

    // What Raylib does after its own swap, which a frame that is shown late skips.
    private void WaitOutFrame()
    {
        var left = _pace.FramesPerSecond > 0 ? 1d / _pace.FramesPerSecond - Stopwatch.GetElapsedTime(_lastFrameEnd).TotalSeconds : 0;
        if (left > 0) Raylib.WaitTime(left);
        _lastFrameEnd = Stopwatch.GetTimestamp();
    }
}
