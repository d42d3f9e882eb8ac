namespace Tessaran.Engine;

/// <summary>How a push is meant: lasting one physics step or instant, and weighed against the body's mass or not.</summary>
public enum ForceMode { Force, Acceleration, Impulse, VelocityChange }

/// <summary>
/// Lets physics move its object, with the colliders on and below it as its shape. While dynamic it lives in world space: its
/// parents do not carry it along, but setting its own transform puts it there.
/// </summary>
public sealed class RigidBody : SceneComponent
{
    /// <summary>A kinematic body is moved by its transform alone and ignores every push.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            if (value) Velocity = AngularVelocity = AngularImpulse = Vector3.Zero;
            RefreshMembership();
        }
    }

    public bool UseGravity { get; set; } = true;

    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
            Reshape();
        }
    } = 1;

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Torque that waits for the next step, when the body's inertia is known.</summary>
    internal Vector3 AngularImpulse { get; set; }

    /// <summary>The body in the solver, from the first physics step that finds it dynamic.</summary>
    internal SolverBody? Simulated { get; set; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!IsKinematic) Velocity += force * Duration(mode) / (IsWeighed(mode) ? Mass : 1);
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic) return;

        if (IsWeighed(mode)) AngularImpulse += torque * Duration(mode);
        else AngularVelocity += torque * Duration(mode);
    }

    /// <summary>Adds a force away from <paramref name="centre"/> that fades to nothing at <paramref name="radius"/>.</summary>
    public void AddExplosion(float force, Vector3 centre, float radius)
    {
        var away = Transform.Position - centre;
        var direction = away == Vector3.Zero ? Vector3.Up : away.Normalized();
        AddForce(direction * force * (1 - Maths.InverseLerp(0, radius, away.Length())));
    }

    /// <summary>Has the next step build the body anew from its colliders.</summary>
    internal void Reshape() => Simulated?.IsOutdated = true;

    protected override void OnEnable() => RefreshMembership();

    protected override void OnDisable() => RefreshMembership();

    private static float Duration(ForceMode mode) => mode is ForceMode.Force or ForceMode.Acceleration ? Time.PhysicsStep : 1;

    private static bool IsWeighed(ForceMode mode) => mode is ForceMode.Force or ForceMode.Impulse;

    private void RefreshMembership()
    {
        if (IsRunning && !IsKinematic) Runtime.State<PhysicsWorld>().Add(this);
        else Runtime.State<PhysicsWorld>().Remove(this);
    }
}
