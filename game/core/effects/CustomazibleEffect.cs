using System.Diagnostics.CodeAnalysis;

namespace Modules.Tessaran.UnityComponents;

/// <summary>A particle system under the id by which it is asked for.</summary>
public sealed record EffectParts(int id, ParticleSystem particleSystem);

/// <summary>An effect whose particle systems can be found by id.</summary>
public sealed class CustomazibleEffect(params IReadOnlyList<EffectParts> effectParts) : SceneComponent
{
    private Dictionary<int, ParticleSystem>? _particlesSystems;

    public void Init()
    {
        if (effectParts.Count > 0) _particlesSystems = effectParts.ToDictionary(part => part.id, part => part.particleSystem);
    }

    public bool TryGetParticleSystem(int id, [NotNullWhen(true)] out ParticleSystem? particleSystem)
    {
        if (_particlesSystems is null) Init();
        particleSystem = _particlesSystems?.GetValueOrDefault(id);
        return particleSystem is not null;
    }
}
