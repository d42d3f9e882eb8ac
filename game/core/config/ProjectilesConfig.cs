namespace Modules.Tessaran.Data;

/// <summary>Every kind of shot, by the id that unit stats name.</summary>
public sealed class ProjectilesConfig
{
    [MinLength(1)] public ProjectileStats[] Projectiles = [];

    public ProjectileStats GetProjectile(int id) => Projectiles[id % Projectiles.Length];
}

/// <summary>How one kind of shot flies and lands.</summary>
public sealed class ProjectileStats
{
    public bool HasView;
    public Template<SceneObject>? View;
    public Fabrics.ParticleType ImpactType;

    /// <summary>The arc, from 0 at launch to 1 at arrival, in units of <see cref="YMultiplier"/>.</summary>
    public Curve FlyHeight = Curve.Constant(0);

    public float YMultiplier;

    /// <summary>The splash radius; 0 hits the target alone.</summary>
    [Range(0d, 50)] public float Radius;

    /// <summary>Flights a second: 2 covers any distance in half a second.</summary>
    [Range(0d, 100)] public float FlySpeed;

    /// <summary>How near counts as arrived; 0 is a blow that lands at once.</summary>
    [Range(0d, 10)] public float TriggerDistance;

    /// <summary>Seconds that the projectile stays after its arrival.</summary>
    [Range(0d, 10)] public float LifeTime;

    public Vector3 Offset;
}
