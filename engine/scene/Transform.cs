namespace Tessaran.Engine;

/// <summary>Where a scene object is, relative to its parent and in the world. It stays readable after the object is gone.</summary>
public sealed class Transform
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private int _version;

    // A stale transform has only stale descendants, which lets Invalidate stop early.
    private bool _stale = true;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }

    public Transform? Parent => SceneObject.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; Invalidate(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = value; Invalidate(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; Invalidate(); }
    }

    public Vector3 Position
    {
        get => Parent is null ? _localPosition : Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get { Refresh(); return _rotation; }
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    /// <summary>The scale in the world; exact unless an unevenly scaled parent shears a rotated child.</summary>
    public Vector3 Scale => _localScale * (Parent?.Scale ?? Vector3.One);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>From local space to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get { Refresh(); return ref _matrix; }
    }

    /// <summary>Differs from an earlier reading whenever the world pose may have changed since.</summary>
    public int Version
    {
        get { Refresh(); return _version; }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>The point in local space; the origin when a zero scale has collapsed that space.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Turns forward toward the point; a point at its own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = (point - Position).Normalized();
        if (direction != Vector3.Zero) Rotation = Quaternion.Look(direction);
    }

    internal void Invalidate()
    {
        if (_stale) return;

        _stale = true;
        foreach (var child in SceneObject.ChildList) child.Transform.Invalidate();
    }

    private void Refresh()
    {
        if (!_stale) return;

        _matrix = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _matrix.Translation = _localPosition;
        _rotation = _localRotation;
        if (Parent is { } parent)
        {
            _matrix *= parent.Matrix;
            _rotation = parent._rotation * _localRotation;
        }

        _version++;
        _stale = false;
    }
}
