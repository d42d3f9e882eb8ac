using System.Diagnostics.CodeAnalysis;

namespace Modules.Tessaran.UnityComponents;

public sealed record EffectParts(int id, ParticleSystem particleSystem);

/// <summary>An effect whose particle systems can be found by id.</summary>
public sealed class CustomazibleEffect(params IReadOnlyList<EffectParts> effectParts) : SceneComponent
{
    private readonly IReadOnlyList<EffectParts> _effectParts = effectParts;
    private Dictionary<int, ParticleSystem>? _particlesSystems;

    public void Init()
    {
        if (_effectParts.Count > 0) _particlesSystems = _effectParts.ToDictionary(part => part.id, part => part.particleSystem);
    }

    public bool TryGetParticleSystem(int id, [NotNullWhen(true)] out ParticleSystem? particleSystem)
    {
        if (_particlesSystems is null) Init();
        particleSystem = _particlesSystems?.GetValueOrDefault(id);
        return particleSystem is not null;
    }
}
