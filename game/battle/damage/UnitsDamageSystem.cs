/*
 * Turns each projectile that carries TargetReachedSignal into damage signals on whoever it hurts,
 * then hides its objects and tags it for removal after its LifeTime. Run chooses the splash or the
 * single-target path by radius, and both end in Hurt. Hit points are not touched here: the amounts
 * only add up on the victims. The splash path reuses one collider list, which is filled and
 * emptied again for each projectile.
 */
namespace Modules.Tessaran.Combat.Systems;

/// <summary>Sums what the arriving projectiles do to their targets and, with a splash, to the targets' neighbours.</summary>
public sealed class UnitsDamageSystem : IRunSystem
{
    private readonly Filter<Projectile, TargetReachedSignal> _arrived = null!;
    private readonly World _world = null!;
    private readonly List<Collider> _splashed = [];

    public void Run()
    {
        foreach (var entity in _arrived)
        {
            ref var projectile = ref entity.Get<Projectile>();
            var isBossDamage = entity.Has<BossTag>();
            if (projectile.Radius > 0) DoAOEDamage(projectile, isBossDamage);
            else DoSingleTargetDamage(projectile, isBossDamage);

            if (isBossDamage && !projectile.Source.IsNull) DoShakeOnBossAttack();
            if (entity.Has<HideObjects>()) entity.Get<HideObjects>().Hide();
            entity.Set(new DestroyTag(projectile.LifeTime));
        }
    }

    private void DoAOEDamage(in Projectile projectile, bool isBossDamage)
    {
        foreach (var collider in CollectUnits(projectile))
            if (collider.SceneObject.Get<EntityRef>()?.Entity is { } victim)
                Hurt(victim, victim == projectile.Target ? projectile.Damage : projectile.SplashDamage, isBossDamage);

        // A collider left in the list would keep its whole level alive after the level is gone.
        _splashed.Clear();
    }

    private static void DoSingleTargetDamage(in Projectile projectile, bool isBossDamage) =>
        Hurt(projectile.Target, projectile.Damage, isBossDamage);

    private void DoShakeOnBossAttack()
    {
        _world.NewEntity(new CameraShakeSignal { Type = ShakeType.Medium });
        VibroSettings.Play(HapticPreset.HeavyImpact);
    }

    private List<Collider> CollectUnits(in Projectile projectile)
    {
        // The target may have died during the flight; the splash then lands where it stood at the
        // launch.
        var centre = projectile.Target.IsAlive ? projectile.Target.ViewTransform.Position : projectile.TargetPos;
        // The mask takes the layer opposed to the shooter's side, so a friendly shot finds
        // colliders on the Enemy layer only.
        Physics.OverlapSphere(
            centre, projectile.Radius, LayerMask.Of(projectile.isFriendly ? Layers.Enemy : Layers.Ally), _splashed);
        return _splashed;
    }

    private static void Hurt(Entity victim, float damage, bool isBossDamage)
    {
        if (!victim.IsAlive) return;

        // Several hits in one frame share one signal, hence the sum. Each hit loses its fraction
        // before it is added: 10.9 and 5.5 make 15, not 16.
        victim.Add<ApplyDamageSignal>().DamageAmount += (int)damage;
        if (isBossDamage) victim.Add<DamagedByBossSignal>();
    }
}
