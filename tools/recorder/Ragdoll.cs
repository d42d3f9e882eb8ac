/// <summary>The bodies of a recorded figure. It starts with its physics switched off.</summary>
public sealed class Ragdoll
{
    private readonly List<PhysicsObject> _physicsObjects;

    public Ragdoll(IEnumerable<RigidBody> rigidBodies)
    {
        _physicsObjects = [.. rigidBodies.Select(body => new PhysicsObject(body))];
        Toggle(false);
    }

    /// <summary>Every body has its collider. Until then the ragdoll is neither switched nor restored.</summary>
    public bool Initialized => _physicsObjects.TrueForAll(body => body.Valid);

    public int Length => _physicsObjects.Count;

    public PhysicsObject this[int index] => _physicsObjects[index];

    public void Toggle(bool value)
    {
        if (Initialized) _physicsObjects.ForEach(body => body.Toggle(value));
    }

    public void Restore()
    {
        if (Initialized) _physicsObjects.ForEach(body => body.Restore());
    }

    public bool Contains(Transform target) => _physicsObjects.Exists(body => body.Transform == target);

    /// <summary>Throws the first body up and to a random side. A second push, on the last body, makes it tumble.</summary>
    public void ApplyForce(float force, Vector3 forward, Vector3 up, float upwardForce, float torque)
    {
        if (Length == 0) return;

        var ahead = forward.Normalized();
        var (sin, cos) = MathF.SinCos(Chance.Within(0, 360));
        var direction = cos * Vector3.Cross(ahead, up) + sin * ahead;
        this[0].ApplyForce(force, direction);
        this[0].ApplyForce(upwardForce, up);
        this[^1].ApplyForce(torque, direction);
        this[^1].ApplyForce(torque, up);
    }
}
