using Modules.ViewHub.Interfaces;

namespace Modules.ViewHub;

/// <summary>Makes its scene object the view of an entity.</summary>
/// <param name="components">What initialises the entity, in order. None given means those on the element's own object.</param>
public class ViewElement(params IReadOnlyList<ViewComponent> components) : SceneComponent, IUViewElement
{
    /// <summary>The recipe of this element's object. Objects are never cloned, so <see cref="Allocate"/> needs it.</summary>
    public Template<ViewElement>? Recipe { get; init; }

    /// <summary>
    /// Links the object to the entity and lets the view components fill it. The element itself is then used up.
    /// </summary>
    public void Spawn(Entity entity, World world)
    {
        OnSpawn(entity, world);
        foreach (var component in components.Count > 0 ? components : [.. SceneObject.Components.OfType<ViewComponent>()])
            component.EntityInit(entity, world, parentOnScene: true);
        Remove();
    }

    public virtual void Allocate(Entity entity, World world)
    {
        var recipe = Recipe ?? throw new InvalidOperationException($"{SceneObject} has no recipe to be copied from.");
        recipe.Create().Spawn(entity, world);
    }

    protected virtual void OnSpawn(Entity entity, World world)
    {
        SceneObject.Add(new EntityRef { Entity = entity });
        entity.Set(new UnityView(SceneObject));
    }
}
