namespace Modules.Tessaran.EntityTemplates;

public sealed class LevelBorderView(BoxCollider collider) : ViewElement
{
    private readonly BoxCollider _collider = collider;

    protected override void OnSpawn(Entity entity, World world)
    {
        base.OnSpawn(entity, world);
        entity.Add<LevelBorder>().Collider = _collider;
    }
}
