namespace Modules.Tessaran.ViewComponents;

public sealed class FakeShadowView(Transform shadow) : ViewComponent
{
    private readonly Transform _shadow = shadow;

    public override void EntityInit(Entity entity, World world, bool parentOnScene)
    {
        ref var fakeShadow = ref entity.Add<FakeShadow>();
        fakeShadow.AffectSize = true;
        fakeShadow.Transform = _shadow;
    }
}
