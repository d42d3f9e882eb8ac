namespace Modules.Tessaran.Combat.ViewComponents;

/// <summary>A combat area of a level: a box around its enemies, and the marker at which they wake.</summary>
public sealed class CombatTriggerAreaViewComponent(BoxCollider collider, Transform beginTrigger) : ViewComponent
{
    private readonly BoxCollider _collider = collider;
    private readonly Transform _beginTrigger = beginTrigger;

    public override void EntityInit(Entity entity, World world, bool parentOnScene) => entity.Set(new CombatTriggerArea
    {
        Collider = _collider, Distance = _beginTrigger.Position.Z, UnitsInArea = [], TowersInArea = [],
    });
}
