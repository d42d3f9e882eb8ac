namespace Modules.Tessaran.Powerup.Components;

/// <summary>The level's charge entity. While it has a <c>WaitTimer</c>, the next strike is charging.</summary>
public struct AdditionalPowerUpTag;

/// <summary>A charge became available; lives until the next run of the system that raised it.</summary>
public struct OnPowerupStoredSignal;

/// <summary>On the charge entity once a strike has been called in this level.</summary>
public struct OnAdditionalPowerUpSpawnSignal;

/// <summary>A strike on its way down.</summary>
public struct Powerup
{
    public Vector3 TargetPos;
    public Vector3 InitialPosition;

    /// <summary>Something to home in on; without it the strike falls straight down.</summary>
    public Transform? TargetTransform;

    /// <summary>The marker on the ground.</summary>
    public SceneObject TargetGameObject;

    public Curve ScaleOverLifetime;
    public float SpawnTime;
}

/// <summary>What the strikes that landed in this frame do to a unit or building.</summary>
public struct PowerupApplyDamageSignal
{
    public int DamageAmount;
}
