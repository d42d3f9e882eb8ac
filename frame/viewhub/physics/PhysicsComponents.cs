namespace Modules.UPhysics;

/// <summary>The entity's last collision of this frame. <c>Other</c> is the null entity when scenery was hit.</summary>
public record struct Collidied(Collision Collision, Entity Other);

/// <summary>The last collider that entered the entity's trigger in this frame. <c>Other</c> may be the null entity.</summary>
public record struct Triggered(Collider Collider, Entity Other);

/// <summary>The body of the entity's object.</summary>
public record struct RigidbodyComponent(RigidBody Rigidbody);
