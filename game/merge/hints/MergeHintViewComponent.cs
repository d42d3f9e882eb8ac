namespace Modules.Tessaran.MergeHint.Systems;

/// <summary>Makes its object a hint effect, silent until a pair is hinted.</summary>
public sealed class MergeHintViewComponent(ParticleSystem particleSystem) : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene)
    {
        entity.Set(new MergeHintView(particleSystem));
        particleSystem.Stop();
    }
}
