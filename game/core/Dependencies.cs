namespace Modules.Tessaran;

/// <summary>Scene services for the systems that take them as constructor arguments.</summary>
public sealed class Dependencies
{
    [Inject] public Fabrics.ParticleEffectFabric ParticleEffectFabric = null!;
}
