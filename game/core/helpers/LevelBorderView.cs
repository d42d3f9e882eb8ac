namespace Modules.Tessaran.EntityTemplates;

/// <summary>Turns a level's border box into its <see cref="LevelBorder"/>.</summary>
public sealed class LevelBorderView(BoxCollider collider) : ViewElement
{
    protected override void OnSpawn(Entity entity, World world)
    {
        base.OnSpawn(entity, world);
        entity.Add<LevelBorder>().Collider = collider;
    }
}
