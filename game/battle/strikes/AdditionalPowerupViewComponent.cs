namespace Modules.Tessaran.Powerup.Views;

/// <summary>On a falling strike: starts its clock.</summary>
public sealed class AdditionalPowerupViewComponent : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene) =>
        entity.Add<Components.Powerup>().SpawnTime = Time.Now;
}
