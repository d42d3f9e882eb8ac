namespace Modules.Tessaran.Chest.Views;

/// <summary>Marks a coin of a burst.</summary>
public sealed class CoinViewComponent : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene) => entity.Add<CoinTag>();
}
