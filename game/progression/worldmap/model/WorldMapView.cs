namespace Modules.Tessaran.WorldMap.Views;

/// <summary>Gives its entity the map that its object shows.</summary>
public sealed class WorldMapView(Components.WorldMap map) : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene) => entity.Set(map);
}
