namespace Tessaran.Playtest;

/// <summary>
/// Where a shot is staged. It starts with an empty runtime; a shot may also start one of its own from <see cref="Options"/>,
/// as the studio always works on the current one. Pictures have the size of that runtime's <see cref="Screen"/>.
/// </summary>
public sealed class Studio(GameWindow window, RuntimeOptions options, Action<string, Picture> save) : IDisposable
{
    private const float FrameTime = 1 / 60f;

    private readonly Runtime _stage = new(options);

    public RuntimeOptions Options => options;

    /// <summary>Places the main camera, which is made if there is none.</summary>
    public Camera Aim(Vector3 from, Vector3 at, float fieldOfView = 40)
    {
        var camera = Camera.FindMain() ?? Scenes.Add(new SceneObject("Camera")).Add(new Camera { IsMain = true });
        camera.FieldOfView = fieldOfView;
        camera.Transform.Position = from;
        camera.Transform.LookAt(at);
        return camera;
    }

    /// <summary>Plays one frame without drawing it.</summary>
    public void Step(in FrameInput input = default) => Runtime.Current.Step(FrameTime, input);

    public void Wait(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / FrameTime); frames > 0; frames--) Step();
    }

    /// <summary>Writes SHOT.png, or SHOT-suffix.png.</summary>
    public void Snap(string suffix = "") => save(suffix, Capture());

    /// <summary>Writes one sheet of frames that lie <paramref name="secondsApart"/>.</summary>
    public void Strip(string suffix, int frames, float secondsApart, int columns = 4) =>
        Strip(suffix, frames, frame => Wait(frame == 0 ? 0 : secondsApart), columns);

    /// <summary>Writes one sheet of frames, calling <paramref name="stage"/> with each frame's number before taking it.</summary>
    public void Strip(string suffix, int frames, Action<int> stage, int columns = 4)
    {
        var pictures = new List<Picture>();
        for (var frame = 0; frame < frames; frame++)
        {
            stage(frame);
            pictures.Add(Capture());
        }

        save(suffix, Picture.Sheet(pictures, columns));
    }

    public void Dispose() => _stage.Dispose();

    private Picture Capture()
    {
        window.Resize(Screen.Width, Screen.Height);
        return window.Capture();
    }
}
