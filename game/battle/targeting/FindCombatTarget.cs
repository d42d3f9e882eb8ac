namespace Modules.Tessaran.Combat.Systems;

/// <summary>
/// Finds targets for the searching units of one side: melee victims before ranged ones, and among them whoever has been
/// picked least. A unit with nobody in reach drifts toward the other side.
/// </summary>
/// <typeparam name="TargetT">The tag of the side that searches.</typeparam>
/// <typeparam name="VictimT">The tag of the side that is searched.</typeparam>
public sealed class FindCombatTarget<TargetT, VictimT> : IRunSystem where TargetT : struct where VictimT : struct
{
    /// <summary>A drifting unit aims this many of its offsets beyond the victims, so that it runs into them.</summary>
    private const float LeadOffsets = 10;

    private readonly Filter<CombatInProgressTag> _combat = null!;
    private readonly Filter<TargetT, CombatUnit, FindCombatTargetSignal>.Without<DestroyTag> _searchers = null!;
    private readonly Filter<VictimT, UnityView, ActiveTag>.Without<DisableTag> _victims = null!;
    private readonly Filter<VictimT, UnityView, MeeleUnitTag, ActiveTag>.Without<DisableTag, InvincibleTag> _allMelee = null!;
    private readonly Filter<VictimT, UnityView, RangeUnitTag, ActiveTag>.Without<DisableTag, InvincibleTag> _allRanged = null!;
    private readonly CombatConfig _config = null!;
    private readonly Victims _melee = new();
    private readonly Victims _ranged = new();

    public FindCombatTarget() { }

    /// <summary>Searches every frame all the same: the units' own search delays already spread the work.</summary>
    public FindCombatTarget(float runDeltaTime) { }

    public void Run()
    {
        if (_combat.IsEmpty || _searchers.IsEmpty || _victims.IsEmpty) return;

        _melee.Gather(_allMelee);
        _ranged.Gather(_allRanged);
        Vector3? centre = null;
        foreach (var unit in _searchers)
        {
            // A unit that is held up on its way trades its target only for one that it can hit from where it stands.
            var (stats, isHeldUp) = (unit.Get<CombatUnit>(), unit.Has<AttackTarget>());
            var target = AssignTargetsInRadius(stats.NavMeshAgent, isHeldUp ? stats.AttackDistance : stats.AggroRadius);
            if (!target.IsNull) Engage(unit, target);
            else if (!isHeldUp) Drift(unit, centre ??= CentreOfVictims());
        }
    }

    /// <summary>The first victim within the common search radius, or else the closest.</summary>
    public Entity GetEnemyInRadius(Transform from)
    {
        foreach (var victim in _victims)
            if (Vector3.Distance(victim.ViewTransform.Position, from.Position) <= _config.SearchTargetRadius) return victim;
        return GetClosestEnemy(from);
    }

    /// <summary>The closest victim, and the last of equals; the null entity when there is none.</summary>
    public Entity GetClosestEnemy(Transform from)
    {
        var (closest, least) = (default(Entity), float.PositiveInfinity);
        foreach (var victim in _victims)
            if (Vector3.DistanceSquared(victim.ViewTransform.Position, from.Position) is var distance && distance <= least)
                (closest, least) = (victim, distance);
        return closest;
    }

    private Entity AssignTargetsInRadius(NavAgent agent, float radius)
    {
        var reach = radius * radius;
        var target = FindFirstFreeMeeleEnemyInRadius(agent, reach);
        if (target.IsNull) target = FindMeeleEnemyWithLessTargetsInRadius(agent, reach);
        if (target.IsNull) target = FindFirstFreeRangeEnemyInRadius(agent, reach);
        if (target.IsNull) target = FindRangeEnemyWithLessTargetsInRadius(agent, reach);
        return target;
    }

    private Entity FindFirstFreeMeeleEnemyInRadius(NavAgent agent, float reach) => _melee.PickFirstFree(agent, reach);

    private Entity FindMeeleEnemyWithLessTargetsInRadius(NavAgent agent, float reach) => _melee.PickLeast(agent, reach);

    private Entity FindFirstFreeRangeEnemyInRadius(NavAgent agent, float reach) => _ranged.PickFirstFree(agent, reach);

    private Entity FindRangeEnemyWithLessTargetsInRadius(NavAgent agent, float reach) => _ranged.PickLeast(agent, reach);

    private static void Engage(Entity unit, Entity target)
    {
        unit.Add<AttackTarget>().Target = target;
        unit.Remove<UpdateCombatTargetTag>();
        unit.Add<TargetFoundSignal>();
    }

    private static void Drift(Entity entity, Vector3 centre)
    {
        ref var unit = ref entity.Get<CombatUnit>();
        if (unit.Waypoint is not { } waypoint) return;

        var lead = unit.Offset * (entity.Has<AllyTag>() ? LeadOffsets : -LeadOffsets);
        var goal = new Vector3(centre.X, waypoint.Position.Y, centre.Z + lead);
        waypoint.Position = Vector3.Lerp(waypoint.Position, goal, Maths.Clamp01(Time.Delta * unit.NavMeshAgent.Speed));
    }

    private Vector3 CentreOfVictims()
    {
        var sum = Vector3.Zero;
        foreach (var victim in _victims) sum += victim.ViewTransform.Position;
        return sum / _victims.Count;
    }
}
