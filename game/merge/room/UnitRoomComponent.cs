namespace Modules.Tessaran.GameUnit.ViewComponents;

/// <summary>Makes its object the unit room.</summary>
public sealed class UnitRoomComponent(UnitRoom unitRoom) : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene) => entity.Set(unitRoom);
}
