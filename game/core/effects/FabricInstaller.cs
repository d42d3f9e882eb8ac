namespace Modules.Tessaran.Fabrics;

/// <summary>Binds a pooled factory made from a list of templates.</summary>
public abstract class FabricInstaller<TValue, TFabric>(IReadOnlyList<Template<TValue>> collection) : ASOInstaller
    where TValue : SceneComponent where TFabric : class
{
    protected IReadOnlyList<Template<TValue>> Collection => collection;

    protected abstract TFabric Fabric { get; }

    public override void Install(IContainer container) => container.Bind(Fabric);
}

/// <summary>Binds the pool of hit and explosion effects.</summary>
public sealed class ParticleEffectFabricInstaller(IReadOnlyList<Template<ParticleEffect>> collection)
    : FabricInstaller<ParticleEffect, ParticleEffectFabric>(collection)
{
    protected override ParticleEffectFabric Fabric => new(Collection);
}
