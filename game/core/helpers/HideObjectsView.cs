/*
 * Hands the callback over once, when the entity is initialised, so OnHide must be set before
 * EntityInit runs.
 */
namespace Modules.Tessaran.ViewComponents;

/// <summary>Gives its entity a <see cref="HideObjects"/>.</summary>
public sealed class HideObjectsView(params SceneObject?[] toHide) : ViewComponent
{
    public Action? OnHide { get; set; }

    public override void EntityInit(Entity entity, World world, bool parentOnScene) =>
        entity.Set(new HideObjects { ToHide = toHide, OnHide = OnHide });
}
