/// <summary>One body of a recorded ragdoll, which remembers the pose it had when physics first took it.</summary>
public sealed class PhysicsObject(RigidBody rigidBody)
{
    private readonly Collider? _collider = rigidBody.SceneObject.Get<Collider>();
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale)? _initialPose;

    public Transform Transform => rigidBody.Transform;

    public bool Valid => !rigidBody.IsDestroyed && _collider is { IsDestroyed: false };

    /// <summary>Hands the body to physics, or takes it back and stops it.</summary>
    public void Toggle(bool value)
    {
        if (!Valid) return;

        if (value) HashInitialTransform();
        (rigidBody.IsKinematic, rigidBody.UseGravity, _collider!.Enabled) = (!value, value, value);
        if (!value) rigidBody.AngularVelocity = rigidBody.Velocity = Vector3.Zero;
    }

    public void ApplyForce(float force, Vector3 direction) => rigidBody.AddForce(direction * force, ForceMode.Impulse);

    public void ApplyTorque(float force, Vector3 direction) => rigidBody.AddTorque(direction * force);

    /// <summary>Does nothing for a body that was never switched on.</summary>
    public void Restore()
    {
        if (_initialPose is { } pose) (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale) = pose;
    }

    public void HashInitialTransform() =>
        _initialPose ??= (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale);
}
