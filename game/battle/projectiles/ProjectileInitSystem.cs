/*
 * Creates a projectile entity for each unit that has InitProjectileViewSignal and a living target.
 * Launch takes speed, radius and curve from the projectile's kind, and damage from the unit, then
 * fills the Projectile component in one go. The view comes from one of three helpers, all of which
 * place it in the scene before its position is copied into the component. Later systems read the
 * projectile, so what they need to know of the shooter is copied onto it.
 */
namespace Modules.Tessaran.Combat.Systems;

/// <summary>Launches a projectile at its target for every unit whose attack clip has just released one.</summary>
public sealed class ProjectileInitSystem : IRunSystem
{
    private readonly Filter<CombatUnit, UnityView, AttackTarget, InitProjectileViewSignal> _shooters = null!;
    private readonly ProjectilesConfig _config = null!;
    private readonly World _world = null!;

    public void Run()
    {
        foreach (var shooter in _shooters)
            if (shooter.Get<AttackTarget>().Target is { IsAlive: true } target) Launch(shooter, target);
    }

    private void Launch(Entity shooter, Entity target)
    {
        ref var unit = ref shooter.Get<CombatUnit>();
        var kind = _config.GetProjectile(unit.ProjectileViewID);
        // A shooter without this component gets one here; its ProjectileTransform is then null,
        // which leads to the default launch point.
        var muzzle = shooter.Add<ProjectilePositioning>();
        var hit = target.Add<ProjectilePositioning>().HitTransform ?? target.ViewTransform;
        // A kind without a view still gets an empty object, because the position is read from the
        // view below. Otherwise the unit's own muzzle wins over the kind's offset.
        var view = !kind.HasView ? Empty(kind, shooter.ViewTransform)
            : muzzle.ProjectileTransform is { } launch ? InstantiateViewCustom(kind, hit, launch.Position, muzzle.ProjectileSize)
            : InstantiateViewDefault(kind, hit, shooter.ViewTransform, muzzle.ProjectileSize);

        var projectile = _world.NewEntity<LevelEntityTag>().Set(new UnityView(view)).Set(new Projectile
        {
            Source = shooter,
            Target = target,
            ImpactId = unit.ProjectileViewID,
            TargetHit = hit,
            Radius = kind.Radius,
            Damage = unit.AttackPower,
            SplashDamage = unit.SplashAttackPower,
            FlySpeed = kind.FlySpeed,
            TriggerDistance = kind.TriggerDistance,
            MaxDistance = Vector3.Distance(hit.Position, shooter.ViewTransform.Position),
            LifeTime = kind.LifeTime,
            FlyHeight = kind.FlyHeight,
            YMuliplier = kind.YMultiplier,
            TargetPos = hit.Position,
            ProjectileBody = view.Transform.Position,
            ProjectileOrigin = view.Transform.Position,
            isFriendly = shooter.Has<AllyTag>(),
        });

        // A trigger distance of 0 marks a blow: it counts as arrived at once and needs no flight.
        if (kind.TriggerDistance == 0) projectile.Add<TargetReachedSignal>();
        // UnitsDamageSystem looks for BossTag on the projectile and not on its shooter, so the
        // tags have to travel along.
        if (shooter.Has<BossTag>()) projectile.Add<BossTag>();
        if (shooter.Has<JetpackTag>()) projectile.Add<JetpackTag>();
        if (shooter.Has<RobotTag>()) projectile.Add<RobotTag>();
        if (shooter.Has<SolviTag>()) projectile.Add<SolviTag>();
    }

    /// <summary>
    /// Call it only for a kind with HasView set, as Launch does, since View is taken to be
    /// non-null.
    /// </summary>
    private static SceneObject InstantiateViewCustom(ProjectileStats kind, Transform hit, Vector3 launchPoint, float size)
    {
        var view = kind.View!.Create(launchPoint);
        view.Transform.LookAt(hit.Position);
        view.Transform.LocalScale = new Vector3(size);
        return view;
    }

    private static SceneObject InstantiateViewDefault(ProjectileStats kind, Transform hit, Transform shooter, float size) =>
        InstantiateViewCustom(kind, hit, DefaultLaunchPoint(kind, shooter), size);

    private static SceneObject Empty(ProjectileStats kind, Transform shooter) =>
        Scenes.Add(new SceneObject("e_p") { Transform = { Position = DefaultLaunchPoint(kind, shooter) } });

    /// <summary>The kind's offset from the shooter, mirrored for one that faces down the road.</summary>
    private static Vector3 DefaultLaunchPoint(ProjectileStats kind, Transform shooter)
    {
        // Forward.Z is 1 up the road and -1 down it. An offset of X 0.5 and Z 2 becomes -0.5 and
        // -2 for a unit facing down; Y is not mirrored.
        var facing = shooter.Forward.Z;
        // Reads the height curve ahead of its start, so the shot begins at the arc's height there:
        // a value of 0.5 with a multiplier of 2 lifts it by 1.
        var lift = kind.FlyHeight.Evaluate(float.NegativeInfinity) * kind.YMultiplier;
        return shooter.Position + new Vector3(facing * kind.Offset.X, kind.Offset.Y + lift, facing * kind.Offset.Z);
    }
}
