namespace Modules.Tessaran.Combat.Components;

/// <summary>One attack on its way. Blows are projectiles too: they arrive in the frame of their launch.</summary>
public struct Projectile
{
    public Entity Source;
    public Entity Target;

    /// <summary>The index of the projectile's kind.</summary>
    public int ImpactId;

    public Transform TargetHit;

    /// <summary>The splash radius; 0 hurts the target alone.</summary>
    public float Radius;

    public float Damage;
    public float SplashDamage;

    /// <summary>Whole flights per second.</summary>
    public float FlySpeed;

    /// <summary>How near, measured along the ground, counts as arrived.</summary>
    public float TriggerDistance;

    public float MaxDistance;

    /// <summary>Seconds that the projectile stays after it has arrived.</summary>
    public float LifeTime;

    public Curve FlyHeight;
    public float YMuliplier;

    /// <summary>Where the target was at the launch; aimed at once the target is gone.</summary>
    public Vector3 TargetPos;

    /// <summary>The point on the straight line of flight, below the arc.</summary>
    public Vector3 ProjectileBody;

    public Vector3 ProjectileOrigin;

    /// <summary>Progress along the line, from 0 to 1.</summary>
    public float MoveTime;

    public bool isFriendly;

    public readonly float SquaredTriggerDistance => TriggerDistance * TriggerDistance;

    public readonly float SquaredMaxDistance => Math.Max(MaxDistance * MaxDistance, 0.01f);
}

/// <summary>Raised on a unit by its attack clip at the moment of the blow or shot; one frame.</summary>
public struct InitProjectileViewSignal;
