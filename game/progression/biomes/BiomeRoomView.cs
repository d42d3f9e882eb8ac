namespace Modules.Tessaran.Biome.EntityTemplates;

/// <summary>The root of the preview room's template.</summary>
public sealed class BiomeRoomView(BiomeRoom room) : ViewElement
{
    protected override void OnSpawn(Entity entity, World world)
    {
        base.OnSpawn(entity, world);
        entity.Set(room);
    }
}
