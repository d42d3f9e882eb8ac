namespace Modules.Tessaran.Fabrics;

/// <summary>The root of a pooled effect.</summary>
public sealed class ParticleEffect : SceneComponent
{
    public required ParticleType Type { get; init; }

    /// <summary>Two systems count this down in every frame, so the effect stays out for half as many seconds.</summary>
    public required float Lifetime { get; init; }
}
