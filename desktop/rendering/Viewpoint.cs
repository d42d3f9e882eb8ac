namespace Tessaran.Desktop;

/// <summary>A camera as OpenGL needs it. This is the one place where the left-handed world is converted.</summary>
internal readonly struct Viewpoint
{
    // Any nearer, and surfaces that lie close together flicker in the distance.
    private const float NearestPlane = 0.1f;

    private readonly Matrix4x4 _view;
    private readonly Vector2 _halfExtents;
    private readonly Vector2 _sideSlack;
    private readonly bool _isOrthographic;
    private readonly float _far;
    private readonly float _pixelsAtUnitDepth;

    public Viewpoint(Camera camera)
    {
        (Eye, Rotation, Layers) = (camera.Transform.Position, camera.Transform.Rotation, camera.Layers);
        (_halfExtents, _isOrthographic, _far) = (camera.HalfExtents, camera.IsOrthographic, camera.Far);
        IsFoggy = camera.SeesFog && Atmosphere.Current.FogEnabled;
        Background = IsFoggy ? Atmosphere.Current.FogColor : camera.Background;
        _pixelsAtUnitDepth = camera.PixelSize.Y / (2 * _halfExtents.Y);
        _sideSlack = _isOrthographic ? Vector2.One : Vector2.SquareRoot(Vector2.One + _halfExtents * _halfExtents);
        _view = Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotation));

        var near = Math.Max(camera.Near, NearestPlane);
        var depth = _far - near;
        var projection = new Matrix4x4 { M11 = 1 / _halfExtents.X, M22 = 1 / _halfExtents.Y };
        ViewProjection = _view * (_isOrthographic
            ? projection with { M33 = 2 / depth, M43 = -(_far + near) / depth, M44 = 1 }
            : projection with { M33 = (_far + near) / depth, M43 = -2 * _far * near / depth, M34 = 1 });
    }

    public Vector3 Eye { get; }

    public Quaternion Rotation { get; }

    public LayerMask Layers { get; }

    public bool IsFoggy { get; }

    public Color Background { get; }

    /// <summary>From the world to clip space, for row vectors.</summary>
    public Matrix4x4 ViewProjection { get; }

    /// <summary>How many pixels a unit spans at that depth ahead: without bound at or behind the eye.</summary>
    public float PixelsPerUnit(float depth) =>
        _isOrthographic ? _pixelsAtUnitDepth : depth > 0 ? _pixelsAtUnitDepth / depth : float.PositiveInfinity;

    /// <summary>Whether any of a sphere may show; <paramref name="depth"/> is how far its centre lies ahead.</summary>
    public bool Sees(Vector3 centre, float radius, out float depth)
    {
        var local = Vector3.Transform(centre, _view);
        depth = local.Z;
        var reach = _halfExtents * (_isOrthographic ? 1 : depth) + _sideSlack * radius;
        return depth > -radius && depth < _far + radius && Math.Abs(local.X) < reach.X && Math.Abs(local.Y) < reach.Y;
    }
}
