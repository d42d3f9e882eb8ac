using static Tessaran.Content.Sparks;
using ParticleEffect = Modules.Tessaran.Fabrics.ParticleEffect;

namespace Tessaran.Content;

/// <summary>The effects that come often enough to be pooled. An impact is scaled by its shooter's size.</summary>
public static class PooledEffects
{
    private static readonly Vector3 DownToTheGround = new(0, -0.3f, 0);

    public static Template<ParticleEffect>[] All { get; } =
    [
        Pooled(ParticleType.DefaultHit, Flash with { Size = 1.2f }, Streaks),
        Pooled(
            ParticleType.BoomSmall, Flash with { Size = 1.8f }, ShockRing with { Offset = DownToTheGround },
            Puffs with { Burst = 4, Size = (0.4f, 0.6f) }),
        Pooled(
            ParticleType.Boom, Flash, ShockRing with { Size = 2.6f }, Puffs with { Size = (0.3f, 0.5f) },
            Chips with { Size = (0.08f, 0.14f), Speed = (2, 4) }),
        Pooled(ParticleType.RocketSmall, Flash with { Size = 2.2f }, Fireballs with { Burst = 5 }, Streaks),
        Pooled(
            ParticleType.Rocket, Flash with { Size = 2.6f }, Fireballs, Streaks with { Burst = 8, Speed = (6, 10) }, ShockRing),
        Pooled(
            ParticleType.Poof0, Puffs with { Burst = 10, Size = (0.8f, 1.3f), Colors = [Color.White, Palette.Frost] },
            Stars with { Burst = 6 }),
    ];

    /// <summary>Two systems count a pooled effect down, so it gets twice the time that it plays.</summary>
    private static Template<ParticleEffect> Pooled(ParticleType type, params ParticleStyle[] layers) => () =>
        ParticleSystem.Build($"{type} effect", layers).SceneObject
            .Add(new ParticleEffect { Type = type, Lifetime = 2 * layers.Max(layer => layer.Lifetime.Max) });
}
