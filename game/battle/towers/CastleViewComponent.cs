namespace Modules.Tessaran.Combat.ViewComponents;

/// <summary>Beside a <see cref="TowerViewComponent"/>: the building breaks apart, piece by piece, when it falls.</summary>
public sealed class CastleViewComponent(DestructableView parts) : ViewComponent
{
    private readonly DestructableView _parts = parts;

    public override void EntityInit(Entity entity, World world, bool parentOnScene) => entity.Set(_parts);
}
