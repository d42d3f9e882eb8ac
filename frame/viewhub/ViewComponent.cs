namespace Modules.ViewHub;

/// <summary>A piece of a template that copies its settings onto the entity when the template is spawned.</summary>
public abstract class ViewComponent : SceneComponent
{
    /// <summary><paramref name="parentOnScene"/> is true when the call is part of spawning a whole template.</summary>
    public virtual void EntityInit(Entity entity, World world, bool parentOnScene) { }
}
