namespace Tessaran.Engine;

/// <summary>Films the world along its object's forward direction, for the screen or for a <see cref="RenderTarget"/>.</summary>
public sealed class Camera : SceneComponent
{
    /// <summary>The cameras that film right now.</summary>
    public static LiveSet<Camera> All => Runtime.State<LiveSet<Camera>>();

    /// <summary>The camera through which the player sees and touches the world.</summary>
    public static Camera Main => FindMain() ?? throw new InvalidOperationException("No main camera is running.");

    public bool IsMain { get; init; }

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 20;

    /// <summary>A picture narrower than this (width over height) grows taller instead of losing its sides.</summary>
    public float NarrowestAspect { get; init; }

    /// <summary>
    /// Whether a picture that grows taller grows upward only, under a <see cref="CameraDirector"/>: its bottom edge stays
    /// where the narrowest picture has it, so what stands at the foot of the view keeps its place above the window's foot.
    /// </summary>
    public bool GrowsUpward { get; init; }

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 300;

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>What shows where nothing is drawn, unless fog covers it.</summary>
    public Color Background { get; set; } = Color.Hex(0xBFE6FF);

    public bool SeesFog { get; set; } = true;

    public RenderTarget? Target { get; set; }

    /// <summary>Half the width and height of the view: at distance 1 in perspective, at any distance otherwise.</summary>
    public Vector2 HalfExtents => HalfExtentsAt(FieldOfView);

    /// <summary>
    /// The size of the picture in pixels as the player sees it: the main camera's ends up on the screen, whatever it is drawn
    /// into first.
    /// </summary>
    public Vector2 PixelSize => Target is null || IsMain ? Screen.Size : new Vector2(Target.Width, Target.Height);

    public static Camera? FindMain()
    {
        foreach (var camera in All)
            if (camera.IsMain) return camera;
        return null;
    }

    /// <summary>Pixels from the bottom left in x and y, and the distance in front of the camera in z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Quaternion.Inverse(Transform.Rotation).Rotate(point - Transform.Position);
        var centred = new Vector2(local.X, local.Y) / (HalfExtents * (IsOrthographic ? 1 : local.Z));
        return new Vector3((centred + Vector2.One) / 2 * PixelSize, local.Z);
    }

    /// <summary>The inverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var centred = new Vector2(point.X, point.Y) / PixelSize * 2 - Vector2.One;
        var local = new Vector3(centred * HalfExtents * (IsOrthographic ? 1 : point.Z), point.Z);
        return Transform.Position + Transform.Rotation.Rotate(local);
    }

    public Ray RayThrough(Vector2 screenPoint)
    {
        var origin = ScreenToWorld(new Vector3(screenPoint, 0));
        return new Ray(origin, (ScreenToWorld(new Vector3(screenPoint, 100)) - origin).Normalized());
    }

    internal Vector2 HalfExtentsAt(float fieldOfView) => HalfExtentsAt(fieldOfView, Growth);

    /// <summary>The part of the view that stays the same however much the picture grows upward: all of its width.</summary>
    internal Vector2 SureHalfExtentsAt(float fieldOfView) =>
        HalfExtentsAt(fieldOfView) with { Y = HalfExtentsAt(fieldOfView, GrowsUpward ? 1 : Growth).Y };

    /// <summary>
    /// What the camera's object must turn and move by, in its own space, so that the picture grows upward only: a turn in
    /// perspective, a lift when orthographic.
    /// </summary>
    internal (Quaternion Turn, Vector3 Lift) UpwardGrowthAt(float fieldOfView)
    {
        if (!GrowsUpward || Growth <= 1) return (Quaternion.Identity, Vector3.Zero);

        var (grown, whole) = (HalfExtentsAt(fieldOfView, Growth).Y, HalfExtentsAt(fieldOfView, 1).Y);
        if (IsOrthographic) return (Quaternion.Identity, Vector3.Up * (grown - whole));
        return (Quaternion.Euler((MathF.Atan(whole) - MathF.Atan(grown)) * Maths.RadiansToDegrees, 0, 0), Vector3.Zero);
    }

    private float Growth => Math.Max(1, NarrowestAspect / (PixelSize.X / PixelSize.Y));

    private Vector2 HalfExtentsAt(float fieldOfView, float growth)
    {
        var aspect = PixelSize.X / PixelSize.Y;
        var height = IsOrthographic ? OrthographicSize : MathF.Tan(fieldOfView * Maths.DegreesToRadians / 2);
        return new Vector2(aspect, 1) * height * growth;
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
