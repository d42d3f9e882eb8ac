namespace Modules.Tessaran.Data;

/// <summary>How strikes are earned and dropped.</summary>
public sealed class AdditionalPowerUpConfig
{
    [Range(1, 99)] public int maxCount = 3;
    [Range(0.1, 600)] public float cooldown = 2.5f;
    public float spawnHeight;
    [Range(0.01, 10)] public float fallDuration;
    public Curve velocityOverTime = Curve.Constant(1);
    public LayerMask roadLayer;

    /// <summary>Where a tap counts, in fractions of the screen. Its width and height are the right and upper bounds.</summary>
    public Rect spawnRect;
}

/// <summary>The strike at each of its levels.</summary>
public sealed class AdditionalPowerUpViewConfig
{
    [MinLength(1)] public List<AdditionalPowerUpView> Levels = [];

    public AdditionalPowerUpView GetView(int level) => Levels[Math.Clamp(level, 0, Levels.Count - 1)];
}

/// <summary>How a strike of one level looks and what it does.</summary>
public sealed class AdditionalPowerUpView
{
    public Template<ViewElement> View = null!;
    public Template<SceneObject> ImpactFX = null!;
    public Template<SceneObject> TargetObject = null!;
    public Curve TargetScaleOverLifetime = null!;
    [Range(0, int.MaxValue)] public int EpicenterDamage;
    public float Radius;
    [Range(0d, 100)] public float minDamagePecentage = 10;

    /// <summary>Strength from the centre (0) to the rim (1): 1 is the full damage, 0 the least.</summary>
    public Curve DamagerSpreadoutCurve = null!;

    public bool IsDamaged(float distance, out float damageAmount)
    {
        damageAmount = 0;
        if (Radius <= 0 || distance > Radius) return false;

        var least = minDamagePecentage * EpicenterDamage * 0.01f;
        damageAmount = Maths.Lerp(EpicenterDamage, least, 1 - DamagerSpreadoutCurve.Evaluate(distance / Radius));
        return true;
    }
}

/// <summary>Units dropped onto the road by a tap. Its readers are not registered.</summary>
public sealed class ReinforcementsConfig
{
    /// <summary>A <see cref="CombatUnitType"/> value.</summary>
    public int UnitID;

    public float SpawnCooldown;
    public LayerMask RoadLayer;

    /// <inheritdoc cref="AdditionalPowerUpConfig.spawnRect"/>
    public Rect SpawnRect;
}
