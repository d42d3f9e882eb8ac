using Raylib_cs;
using Color = Tessaran.Engine.Color;

namespace Tessaran.Desktop;

/// <summary>Draws the current runtime, changing nothing: render targets, the screen's camera, then the interface.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly ScenePass _scene;
    private readonly RenderTextures _targets = new();
    private readonly InterfaceLists _lists = new();
    private readonly ShownTargets _shown;
    private readonly InterfacePass _interface;
    private Camera? _prepared;

    /// <param name="rasteriser">The software renderer, if it draws the window.</param>
    public Renderer(SoftwareRasteriser? rasteriser)
    {
        _scene = new ScenePass(rasteriser);
        _shown = new ShownTargets(_lists);
        _interface = new InterfacePass(_lists, _targets.Find);
    }

    /// <summary>The triangles of the last frame's 3D scenes.</summary>
    public int Triangles { get; private set; }

    /// <summary>
    /// Lists what the screen's camera sees, without drawing anything, for the <see cref="Draw"/> that follows with nothing
    /// changed in between.
    /// </summary>
    public void Prepare()
    {
        _prepared = OnScreen();
        if (_prepared is not null) _scene.Prepare(new Viewpoint(_prepared));
    }

    public void Draw(int width, int height)
    {
        Triangles = 0;
        _targets.FreeUnused();
        _lists.Forget();
        _shown.Forget();

        foreach (var camera in Camera.All)
            if (camera.Target is { IsReleased: false } target && _shown.Contains(target)) FilmInto(_targets.Open(target), camera);

        Rlgl.Viewport(0, 0, width, height);
        var onScreen = OnScreen();
        if (onScreen is null) Clear(Color.Black);
        else Film(onScreen, onScreen == _prepared);
        _interface.DrawScreen();
        _prepared = null;
    }

    public void Dispose() => _interface.Dispose();

    private static void Clear(Color color)
    {
        var bytes = new Vector4(color.R, color.G, color.B, 1) * color.A * 255 + new Vector4(0.5f);
        Rlgl.ClearColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
        Rlgl.ClearScreenBuffers();
    }

    // Every camera paints its whole picture, so of those that film for the screen only the last would show.
    private static Camera? OnScreen()
    {
        Camera? onScreen = null;
        foreach (var camera in Camera.All)
            if (camera.Target is null) onScreen = camera;

        return onScreen;
    }

    private void FilmInto(RenderTexture2D texture, Camera camera)
    {
        Raylib.BeginTextureMode(texture);
        var view = new Viewpoint(camera);
        Clear(view.Background);
        Triangles += _scene.Draw(view);
        if (camera.IsMain) _interface.DrawWorld(camera);
        Raylib.EndTextureMode();
    }

    private void Film(Camera camera, bool isPrepared)
    {
        var view = new Viewpoint(camera);
        if (!isPrepared) _scene.Prepare(view);
        Clear(view.Background);
        Triangles += _scene.DrawPrepared(view);
        _interface.DrawWorld(camera);
    }
}
