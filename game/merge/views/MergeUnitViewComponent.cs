namespace Modules.MergeMechanic;

/// <summary>Makes its object a unit's root. With <paramref name="limitMaxLevel"/> a single unit keeps its top level.</summary>
public sealed class MergeUnitViewComponent(MergeUnit mergeUnit, bool limitMaxLevel = false) : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene)
    {
        entity.Set(mergeUnit);
        entity.Add<UpdateMergeUnitViewTag>();
        entity.Add<UpdateMergeUnitViewSignal>();
        if (limitMaxLevel) entity.Add<UpgradeLimitTag>();
    }
}
