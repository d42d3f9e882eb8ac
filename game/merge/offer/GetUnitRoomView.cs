namespace Modules.Tessaran.GameUnit.ViewComponents;

/// <summary>Makes its object the room of the unit on offer.</summary>
public sealed class GetUnitRoomView(GetUnitRoom room) : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene) => entity.Set(room);
}
