namespace Modules.Tessaran.Combat.Components;

/// <summary>Stands for one effect that is out of the pool.</summary>
public struct ParticleEffect
{
    public Fabrics.ParticleEffect Object;

    /// <summary>Seconds left.</summary>
    public float Lifetime;

    /// <summary>Counts every effect down and hands back those that have run out.</summary>
    public static void CountDown(Filter<ParticleEffect> effects, Fabrics.ParticleEffectFabric pool, float seconds)
    {
        foreach (var entity in effects)
        {
            ref var effect = ref entity.Get<ParticleEffect>();
            if (effect.Lifetime > 0) effect.Lifetime -= seconds;
            if (effect.Lifetime > 0) continue;

            pool.Return(effect.Object);
            entity.Destroy();
        }
    }

    /// <summary>Takes an effect out of the pool for its own lifetime, and returns it for placing.</summary>
    public static Transform Launch(World world, Fabrics.ParticleEffectFabric pool, Fabrics.ParticleType type)
    {
        var effect = pool.Create(type);
        world.NewEntity(new ParticleEffect { Object = effect, Lifetime = effect.Lifetime });
        return effect.Transform;
    }
}
