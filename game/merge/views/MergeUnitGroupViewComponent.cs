namespace Modules.MergeMechanic;

/// <summary>Makes a unit a squad with that many members at each level.</summary>
public sealed class MergeUnitGroupViewComponent(int[] unitsAmountPerLevel) : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene) =>
        entity.Set(new MergeUnitGroup(unitsAmountPerLevel, []));
}
