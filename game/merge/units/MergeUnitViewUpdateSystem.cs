/*
 * Dresses each tagged single unit in the view for its kind, level and side, then clears the tag so
 * that the work is done once per change.
 */
namespace Modules.MergeMechanic;

/// <summary>Gives every single unit, on any side, the look of its level.</summary>
public sealed class MergeUnitViewUpdateSystem : IRunSystem
{
    private readonly Filter<MergeUnit, UpdateMergeUnitViewTag>.Without<MergeUnitGroup> _initView = null!;
    private readonly World _world = null!;
    private readonly UnitsViewConfig _unitViewConfig = null!;

    public void Run()
    {
        foreach (var entity in _initView)
        {
            ref var unit = ref entity.Get<MergeUnit>();
            var ally = !entity.Has<StaticTag>();
            // The Boss flag is read only when StaticTag is present, since allies do not have that
            // component.
            var boss = !ally && entity.Get<StaticTag>().Boss;
            // When the config has no view for this unit, its present look stays and the tag is
            // cleared all the same.
            if (_unitViewConfig.GetView(unit.Type, unit.CurrentLevel, ally, boss) is { } look)
                UnitAssembly.Dress(_world, entity, look, unit.ViewRoot, unit.CurrentLevel);

            entity.Remove<UpdateMergeUnitViewTag>();
            // A unit with UpgradeLimitTag keeps the top level of its template.
            if (!entity.Has<UpgradeLimitTag>()) unit.MaxLevel = UnitLevels.Max;
        }
    }
}
