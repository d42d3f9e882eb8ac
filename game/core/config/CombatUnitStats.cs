using System.Text.Json.Serialization;

namespace Modules.Tessaran.Data;

/// <summary>The stats of one unit kind on each side.</summary>
public sealed class CombatUnitStats
{
    public CombatUnitType Type;
    public UnitStats Ally = null!;
    public UnitStats Enemy = null!;
    public UnitStats Boss = null!;

    [JsonIgnore] public int ID => (int)Type;

    public UnitStats Get(CombatUnitSide side) => side switch
    {
        CombatUnitSide.Enemy => Enemy,
        CombatUnitSide.Boss => Boss,
        _ => Ally,
    };
}

/// <summary>How one unit kind moves and fights on one side.</summary>
public sealed class UnitStats
{
    [Range(0.1, 100)] public float AttackDistance = 5;
    [Range(0.1, 200)] public float AggressiveDistance = 10;
    [Range(0d, 5)] public float FindTargetDelay = 0.33f;
    [Range(0.1, 20)] public float Speed = 3.5f;
    [Range(0.1, 60)] public float RotationSpeed = 5;
    [Range(0d, 10)] public float SeparationRadius = 0.5f;
    public float TargetOffset = 1;
    public bool CustomSize;
    public Vector2 ColliderSize;
    public bool CustomRadius;
    [Range(0d, 10)] public float AgentRadius;

    /// <summary>One row per merge level.</summary>
    [MinLength(1)] public UnitLevelStats[] LevelStats = [];
}

/// <summary>What changes with a unit's merge level.</summary>
public sealed class UnitLevelStats
{
    public string Name = "Level";
    [Range(1, int.MaxValue)] public int Health = 100;
    [Range(0, int.MaxValue)] public int ProjectileId;

    /// <summary>Damage is dealt in whole points, so less than 1 would never hurt.</summary>
    [Range(1, 1e9)] public float AttackPower = 10;

    [Range(0, 1e9)] public float SplashAttackPower;
}
