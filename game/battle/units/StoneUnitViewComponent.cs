namespace Modules.Tessaran.Combat.ViewComponents;

/// <summary>Marks a stone that blocks a tile of the merge field.</summary>
public sealed class StoneUnitViewComponent : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene) => entity.Add<StoneUnitTag>();
}
