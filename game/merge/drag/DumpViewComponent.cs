namespace Modules.MergeMechanic;

/// <summary>Makes its object the sell pit.</summary>
public sealed class DumpViewComponent(SceneObject onHoverParticles) : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene) =>
        entity.Set(new SellPit(onHoverParticles, this));
}
