using Modules.ViewHub;

namespace Modules.UPhysics;

/// <summary>Reports its object's collisions to its entity as <see cref="Collidied"/>.</summary>
public sealed class CollisionListener : ViewComponent, IOnCollision
{
    public Entity Entity { get; private set; }

    public override void EntityInit(Entity entity, World world, bool parentOnScene) => Entity = entity;

    public void OnCollision(Collision collision)
    {
        if (Entity.IsAlive) Entity.Set(new Collidied(collision, EntityRef.Of(collision.Other.SceneObject)));
    }
}

/// <summary>Reports what enters its object's trigger to its entity as <see cref="Triggered"/>.</summary>
public sealed class TriggerListener : ViewComponent, IOnTrigger
{
    public Entity Entity { get; private set; }

    public override void EntityInit(Entity entity, World world, bool parentOnScene) => Entity = entity;

    public void OnTriggerEnter(Collider other)
    {
        if (Entity.IsAlive) Entity.Set(new Triggered(other, EntityRef.Of(other.SceneObject)));
    }
}

/// <summary>Gives its entity a <see cref="RigidbodyComponent"/>.</summary>
public sealed class RigidbodyRef(RigidBody rb) : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene) => entity.Set(new RigidbodyComponent(rb));
}
