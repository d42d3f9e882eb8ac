namespace Modules.Tessaran.ViewComponents;

/// <summary>Gives its entity a <see cref="FakeShadow"/>; the unit's model supplies the hips.</summary>
public sealed class FakeShadowView(Transform shadow) : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene)
    {
        ref var fakeShadow = ref entity.Add<FakeShadow>();
        fakeShadow.AffectSize = true;
        fakeShadow.Transform = shadow;
    }
}
