using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Tessaran.Engine;

/// <summary>A dynamic body's stay in the solver: built from the scene as it stands, replaced when that changes.</summary>
internal sealed class SolverBody
{
    // Thinner bodies would have so little inertia that their joints could not hold them still.
    private const float LeastThickness = 0.3f;
    private const float SweptAboveSpeed = 8;

    private readonly RigidBody _owner;
    private readonly List<Collider> _colliders = [];

    // The solver turns a body about its position, so that is the centre of mass; this leads there from the transform.
    private readonly Vector3 _centre;
    private (Vector3 Position, Quaternion Rotation) _before, _after, _writtenLocal;
    private int _writtenVersion;

    public SolverBody(RigidBody owner, Solver solver)
    {
        _owner = owner;
        for (var node = owner.SceneObject.Parent; node is not null; node = node.Parent) Depth++;
        CollectColliders(owner.SceneObject);

        var (position, rotation) = (owner.Transform.Position, Quaternion.Normalize(owner.Transform.Rotation));
        var bulk = MeasureBulk(position, rotation);
        _centre = bulk.Center;
        _before = _after = (position + rotation.Rotate(_centre), rotation);

        Body = solver.CreateBody(_after.Position, rotation);
        Body.Damping = (0.002f, 0.04f);
        Body.SetMassInertia(BoxInertia(Vector3.Max(bulk.Size, new Vector3(LeastThickness)), owner.Mass), owner.Mass);
        _colliders.RemoveAll(static collider => !collider.IsRunning);
        foreach (var collider in _colliders)
        {
            var shape = new SolverShape(collider, collider.Volume.RelativeTo(_after.Position, rotation));
            Body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }

        RememberTransform();
    }

    public JitterBody Body { get; }

    /// <summary>How many ancestors the body's object has.</summary>
    public int Depth { get; }

    public bool IsOutdated { get; set; }

    /// <summary>Whether the game has set the transform since physics last did.</summary>
    public bool WasPlaced => _writtenLocal != (_owner.Transform.LocalPosition, _owner.Transform.LocalRotation);

    /// <summary>The layers that the body can run into.</summary>
    public LayerMask Hittable
    {
        get
        {
            var (matrix, layers) = (Runtime.State<LayerMatrix>(), default(LayerMask));
            foreach (var collider in _colliders) layers = layers.With(matrix.For(collider));
            return layers;
        }
    }

    /// <summary>Where a point of the transform's space is in the solver, which runs up to a step ahead of the scene.</summary>
    public Vector3 ToWorld(Vector3 localPoint) =>
        _after.Position + _after.Rotation.Rotate(localPoint * _owner.Transform.Scale - _centre);

    public void BeforeStep()
    {
        var spin = _owner.AngularVelocity;
        if (_owner.AngularImpulse != Vector3.Zero)
        {
            var impulse = Quaternion.Conjugate(_after.Rotation).Rotate(_owner.AngularImpulse);
            spin += _after.Rotation.Rotate(JVector.Transform(impulse, Body.InverseInertia));
            _owner.AngularImpulse = Vector3.Zero;
        }

        // Only what changed is handed over, because handing it over wakes the body.
        if (_owner.Velocity != (Vector3)Body.Velocity) Body.Velocity = _owner.Velocity;
        if (spin != (Vector3)Body.AngularVelocity) Body.AngularVelocity = spin;
        if (_owner.UseGravity != Body.AffectedByGravity)
        {
            Body.AffectedByGravity = _owner.UseGravity;
            Body.SetActivationState(true);
        }

        Body.EnableCcd = _owner.Velocity.Length() > SweptAboveSpeed;
    }

    public void AfterStep()
    {
        // The solver leaves a sleeper the small speed with which it dozed off.
        if (!Body.IsActive) Body.Velocity = Body.AngularVelocity = JVector.Zero;
        (_before, _after) = (_after, (Body.Position, Body.Orientation));
        (_owner.Velocity, _owner.AngularVelocity) = (Body.Velocity, Body.AngularVelocity);
    }

    public void Present(float blend)
    {
        if (WasPlaced || (_before == _after && _writtenVersion == _owner.Transform.Version)) return;

        var rotation = Quaternion.Lerp(_before.Rotation, _after.Rotation, blend);
        _owner.Transform.SetPose(Vector3.Lerp(_before.Position, _after.Position, blend) - rotation.Rotate(_centre), rotation);
        RememberTransform();
    }

    public void Release() => Body.World.Remove(Body);

    private static JSymmetricMatrix BoxInertia(Vector3 size, float mass)
    {
        var squares = size * size * (mass / 12);
        return new JSymmetricMatrix { M11 = squares.Y + squares.Z, M22 = squares.X + squares.Z, M33 = squares.X + squares.Y };
    }

    private void RememberTransform()
    {
        _writtenLocal = (_owner.Transform.LocalPosition, _owner.Transform.LocalRotation);
        _writtenVersion = _owner.Transform.Version;
    }

    private void CollectColliders(SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Collider { IsTrigger: false } collider) _colliders.Add(collider);
        foreach (var child in node.ChildList)
            if (child.IsActive && child.Get<RigidBody>() is null) CollectColliders(child);
    }

    /// <summary>The box around the colliders. Disabled ones count, so that switching one off does not shift the weight.</summary>
    private Bounds MeasureBulk(Vector3 origin, Quaternion rotation)
    {
        if (_colliders.Count == 0) return new Bounds(Vector3.Zero, Vector3.One);

        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var collider in _colliders)
        {
            var bounds = collider.Volume.RelativeTo(origin, rotation).Bounds;
            (min, max) = (Vector3.Min(min, bounds.Min), Vector3.Max(max, bounds.Max));
        }

        return Bounds.FromCorners(min, max);
    }
}
