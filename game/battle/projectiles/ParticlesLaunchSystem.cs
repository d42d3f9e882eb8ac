namespace Modules.Tessaran.Combat.Systems;

/// <summary>Shows a pooled impact effect for every projectile that arrives, and hands spent effects back.</summary>
public sealed class ParticlesLaunchSystem(Fabrics.ParticleEffectFabric pool) : IRunSystem
{
    private readonly Filter<ParticleEffect> _effects = null!;
    private readonly Filter<Projectile, TargetReachedSignal> _arrived = null!;
    private readonly ProjectilesConfig _config = null!;
    private readonly TimeService _time = null!;
    private readonly World _world = null!;

    public void Run()
    {
        ParticleEffect.CountDown(_effects, pool, _time.DeltaTime);

        foreach (var entity in _arrived)
        {
            ref var shot = ref entity.Get<Projectile>();
            var type = _config.GetProjectile(shot.ImpactId).ImpactType;
            if (type == Fabrics.ParticleType.None || !shot.Target.IsAlive || !shot.Source.IsAlive) continue;

            // A blow sparks at the weapon; a shot, and anything that hits a building, at the target.
            var weapon = shot.Source.Add<ProjectilePositioning>();
            var atTarget = shot.Target.Has<Tower>() || shot.Source.Has<RangeUnitTag>();
            var place = atTarget ? shot.TargetHit : weapon.ProjectileTransform ?? shot.TargetHit;
            var direction = (shot.Target.ViewTransform.Position - shot.Source.ViewTransform.Position).Flat();

            var effect = ParticleEffect.Launch(_world, pool, type);
            effect.SetPose(place.Position, Quaternion.Look(direction));
            effect.LocalScale = new Vector3(weapon.ProjectileSize);
        }
    }
}
