namespace Modules.Tessaran.Combat.Systems;

/// <summary>The approach: a unit with a target walks until that is in reach, then stops and turns to face it.</summary>
public sealed class CombatTargetPointUpdateSystem : IRunSystem
{
    /// <summary>The cosine of the angle within which a unit faces its target.</summary>
    private const float Facing = 0.999f;

    /// <summary>A unit whose rim is this near a building's wall can get no nearer.</summary>
    private const float AtTheWall = 0.6f;

    private readonly Filter<GamePlayState> _playing = null!;
    private readonly Filter<BattleStepTag>.Without<WaitTimer> _underWay = null!;
    private readonly Filter<CombatUnit, UnityView, AttackTarget, TargetReachedTag>.Without<DestroyTag> _arrived = null!;
    private readonly Filter<CombatUnit, UnityView, AttackTarget>.Without<DestroyTag, TargetReachedTag> _approaching = null!;
    private readonly TimeService _time = null!;

    public void Run()
    {
        if (_playing.IsEmpty || _underWay.IsEmpty) return;

        foreach (var unit in _arrived)
        {
            if (unit.Get<AttackTarget>().Target is not { IsAlive: true } target || Faces(unit.ViewTransform, Toward(unit, target)))
                continue;

            // It has stopped for this target already, and keeps the standing unit's allowance while it turns.
            unit.Remove<TargetReachedTag>();
            unit.Add<RotatingTowardTarget>();
        }

        foreach (var unit in _approaching)
        {
            if (unit.Get<AttackTarget>().Target is not { IsAlive: true } target) continue;

            if (InReach(unit.Get<CombatUnit>(), target, hasStopped: unit.Has<RotatingTowardTarget>()))
                StopAndTurn(unit, Toward(unit, target));
            else Walk(unit, target);
        }
    }

    private static Vector3 Toward(Entity unit, Entity target) =>
        (target.ViewTransform.Position - unit.ViewTransform.Position).Flat().Normalized();

    /// <summary>A target on the very same spot lies in no direction, and is faced whichever way the unit looks.</summary>
    private static bool Faces(Transform body, Vector3 direction) =>
        direction == Vector3.Zero || Vector3.Dot(direction, body.Forward) >= Facing;

    /// <summary>
    /// A unit that has stopped for its target is given the allowance that attackers get, or a target that sways at the edge
    /// of the reach would set it walking and stopping every few frames.
    /// </summary>
    private static bool InReach(in CombatUnit unit, Entity target, bool hasStopped)
    {
        var (position, radius) = Reach.BodyOf(target);
        var agent = unit.NavMeshAgent;
        var reach = hasStopped ? unit.AttackDistanceSquaredExtra : unit.AttackDistanceSquared;
        return Reach.GetSquaredDistanceBetweenAgents(unit.Position, agent.Radius, position, radius) <= reach
            || (target.Has<Tower>() && StandsAgainst(agent, target.Get<Tower>().NavMeshObstacle));
    }

    /// <summary>Buildings are measured to their centre, which no blow reaches through a wide one.</summary>
    private static bool StandsAgainst(NavAgent agent, NavObstacle wall)
    {
        var offset = Vector3.Abs(wall.Transform.ToLocal(agent.Transform.Position) - wall.Center) - wall.Size / 2;
        return (Vector3.Max(offset, Vector3.Zero) * wall.Transform.Scale).Flat().Length() <= agent.Radius + AtTheWall;
    }

    private void Walk(Entity entity, Entity target)
    {
        ref var unit = ref entity.Get<CombatUnit>();
        if (unit.Waypoint is { } waypoint)
        {
            waypoint.LookAt(target.ViewTransform.Position);
            waypoint.Position += waypoint.Forward * (_time.DeltaTime * unit.NavMeshAgent.Speed);
        }

        // A target that slips away sideways is never seen leaving the reach, and the blows would land from any distance.
        if (entity.Has<IdleState>()) entity.Add<AttackAnimationEndSignal>();

        entity.Add<StartWalkAnimTag>();
        entity.Add<MoveSignal>();
        entity.Remove<RotatingTowardTarget>();
    }

    private void StopAndTurn(Entity entity, Vector3 direction)
    {
        entity.Add<IdleSignal>();
        entity.Remove<StartWalkAnimTag>();

        ref var unit = ref entity.Get<CombatUnit>();
        var body = entity.ViewTransform;
        var share = Maths.Clamp01(_time.DeltaTime * unit.RotationSpeed);
        if (direction != Vector3.Zero) body.Rotation = Quaternion.Slerp(body.Rotation, Quaternion.Look(direction), share);

        if (unit.NavMeshAgent.IsOnGround)
        {
            unit.NavMeshAgent.IsStopped = true;
            unit.NavMeshAgent.ClearPath();
        }

        if (!Faces(body, direction)) entity.Add<RotatingTowardTarget>();
        else entity.Set(new TargetReachedTag()).Set(new TargetReachedSignal()).Remove<RotatingTowardTarget>();
    }
}
