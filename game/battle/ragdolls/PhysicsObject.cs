/*
 * Wraps the rigid body and collider of one bone and switches them between a posed, kinematic state
 * and free physics. The constructors start from whichever part is at hand, and a lookup that finds
 * nothing leaves its field null. Toggle therefore checks Valid first, while AddForce and Explode
 * check Active and do nothing to a bone that is kinematic or has no body.
 */
namespace Modules.Tessaran.Ragdoll.Base;

/// <summary>One bone of a ragdoll, and the animated bone whose pose it takes over.</summary>
public sealed class PhysicsObject
{
    private readonly Transform? _target;
    private readonly RigidBody? _rigidbody;
    private readonly Collider? _collider;

    public PhysicsObject(Transform transform, Transform? target) =>
        (_rigidbody, _collider, _target) = (transform.SceneObject.Get<RigidBody>(), FirstCollider(transform), target);

    public PhysicsObject(RigidBody rigidbody, Transform? target) =>
        (_rigidbody, _collider, _target) = (rigidbody, FirstCollider(rigidbody.Transform), target);

    public PhysicsObject(Collider collider, Transform? target) =>
        (_rigidbody, _collider, _target) = (collider.SceneObject.GetInParents<RigidBody>(), collider, target);

    public PhysicsObject(RigidBody rigidbody, Collider collider) => (_rigidbody, _collider) = (rigidbody, collider);

    public bool Active => _rigidbody is { IsKinematic: false };

    public bool Valid => _rigidbody is { IsDestroyed: false, SceneObject.IsActive: true } && _collider is { IsDestroyed: false };

    public Collider? Collider => _collider;

    /// <summary>Hands the bone to physics, or takes it back, and snaps it to its animated twin.</summary>
    public void Toggle(bool value)
    {
        // A bone on an inactive object fails Valid, so the object must be active before this call
        // or nothing changes.
        if (!Valid) return;

        // The pose is copied whichever way the bone is switched; one built without a target stays
        // where it is.
        if (_target is not null) _rigidbody!.Transform.SetPose(_target.Position, _target.Rotation);
        (_rigidbody!.IsKinematic, _rigidbody.UseGravity, _collider!.Enabled) = (!value, value, value);
    }

    public void AddForce(Vector3 direction, float force, ForceMode mode)
    {
        if (Active) _rigidbody!.AddForce(direction * force, mode);
    }

    public void Explode(float force, Vector3 position, float radius)
    {
        if (Active) _rigidbody!.AddExplosion(force, position, radius);
    }

    private static Collider? FirstCollider(Transform bone) =>
        bone.SceneObject.Get<Collider>() ?? bone.SceneObject.GetInTree<Collider>();
}
