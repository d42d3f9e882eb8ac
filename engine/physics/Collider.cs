namespace Tessaran.Engine;

/// <summary>A shape that queries find and bodies hit. It follows its transform and counts only while it is running.</summary>
public abstract class Collider : SceneComponent
{
    private Volume _volume;
    private Bounds _bounds;
    private int? _measuredVersion;

    /// <summary>The middle of the shape in local space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>A trigger stops nothing; it only reports what touches it.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>The box around the shape in the world, whether or not the collider is running.</summary>
    public Bounds Bounds
    {
        get { Refresh(); return _bounds; }
    }

    /// <summary>The body that the collider is a part of: the nearest on its object or an ancestor.</summary>
    public RigidBody? Body => SceneObject.GetInParents<RigidBody>();

    internal ref readonly Volume Volume
    {
        get { Refresh(); return ref _volume; }
    }

    /// <summary>The point of the shape nearest to <paramref name="point"/>, which is itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Volume.ClosestPoint(point);

    protected override void OnEnable()
    {
        Runtime.State<LiveSet<Collider>>().Add(this);
        Body?.Reshape();
    }

    protected override void OnDisable()
    {
        Runtime.State<LiveSet<Collider>>().Remove(this);
        Body?.Reshape();
    }

    /// <summary>The shape's measures in the world, in the terms of <see cref="Engine.Volume"/>.</summary>
    private protected abstract (Vector3 Extents, float Radius) Measure(Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value) where T : IEquatable<T>
    {
        if (measure.Equals(value)) return;

        measure = value;
        _measuredVersion = null;
        if (IsRunning) Body?.Reshape();
    }

    private void Refresh()
    {
        var transform = Transform;
        if (_measuredVersion == transform.Version) return;

        _measuredVersion = transform.Version;
        var (extents, radius) = Measure(Vector3.Abs(transform.Scale));
        _volume = new Volume(transform.ToWorld(Center), transform.Rotation, extents, radius);
        _bounds = _volume.Bounds;
    }
}
