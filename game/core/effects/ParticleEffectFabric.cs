namespace Modules.Tessaran.Fabrics;

/// <summary>The pool of hit and explosion effects.</summary>
public sealed class ParticleEffectFabric(IEnumerable<Template<ParticleEffect>> content)
    : Fabric<ParticleType, ParticleEffect>(content)
{
    protected override ParticleType ParseKey(ParticleEffect value) => value.Type;
}
