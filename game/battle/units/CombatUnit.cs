namespace Modules.Tessaran.Combat.Components;

/// <summary>A fighting figure. Its numbers are filled in when the battle step starts.</summary>
public struct CombatUnit
{
    /// <summary>A target may stray this much beyond the reach before the unit gives chase again.</summary>
    private const float ReachAllowance = 1.1f;

    public NavAgent NavMeshAgent;
    public BoxCollider BoxCollider;
    public CombatUnitType Type;
    public CombatUnitSide Side;

    /// <summary>The point that the agent walks to. It is made at the battle start and ends when the unit dies.</summary>
    public Entity MovementTarget;

    public float HP;
    public float DefaultHP;
    public float AttackPower;

    /// <summary>What one attack does to everyone near its target.</summary>
    public float SplashAttackPower;

    /// <summary>Unused: the attack clip sets the pace.</summary>
    public float AttackSpeed;

    public float AttackDistance;

    /// <summary>How far off the unit picks its targets.</summary>
    public float AggroRadius;

    /// <summary>How far ahead of the unit its movement target starts.</summary>
    public float Offset;

    public float RotationSpeed;
    public float SeparationRadius;

    /// <summary>The least pause between two target searches, in seconds.</summary>
    public float FindDelay;

    public int ProjectileViewID;

    public readonly float AttackDistanceSquared => AttackDistance * AttackDistance;

    public readonly float AttackDistanceSquaredExtra => AttackDistanceSquared * (ReachAllowance * ReachAllowance);

    /// <summary>Below 0 after an overkill, and not a number before the unit has its stats; a bar's fill takes both.</summary>
    public readonly float HealthPercentage => HP / DefaultHP;

    /// <summary>The agent's squared speed, which passes 1 soon after it sets off.</summary>
    public readonly float SpeedPercentage => NavMeshAgent?.Velocity.LengthSquared() ?? 0;

    public readonly Vector3 Position => NavMeshAgent.Transform.Position;

    /// <summary>The movement target's transform, while there is one.</summary>
    public readonly Transform? Waypoint => MovementTarget.IsAlive ? MovementTarget.Get<UnityView>().SceneTransform : null;
}

/// <summary>On a unit's animated model, which is an entity of its own.</summary>
public struct CombatUnitView
{
    /// <summary>The unit that the model shows.</summary>
    public Entity Agent;

    public Animator? Animator;
}
