namespace Modules.Tessaran.Fabrics;

public sealed class ParticleEffectFabric(IEnumerable<Template<ParticleEffect>> content) : Fabric<ParticleType, ParticleEffect>(content)
{
    protected override ParticleType ParseKey(ParticleEffect value) => value.Type;
}
