namespace Modules.Tessaran.Combat.Systems;

/// <summary>Sets every active unit that has no target, or cannot get to it, searching; then pauses it for a while.</summary>
public sealed class FindTargetDecideSystem : IRunSystem
{
    /// <summary>Spreads the searches of identical units over different frames.</summary>
    private const float MostExtraDelay = 0.25f;

    /// <summary>A unit that closes in at less than this share of its speed is held up.</summary>
    private const float HeldUp = 0.25f;

    private readonly Filter<BattleStepTag> _battleStep = null!;
    private readonly Filter<CombatUnit, ActiveTag>.Without<FindDelayTag, AttackTarget> _idle = null!;
    private readonly Filter<CombatUnit, ActiveTag, AttackTarget, StartWalkAnimTag>.Without<FindDelayTag> _approaching = null!;

    public void Run()
    {
        if (_battleStep.IsEmpty) return;

        foreach (var unit in _idle) Search(unit);

        // Two packed ranks whose targets all stand in the rows behind would otherwise push at each other for ever.
        foreach (var unit in _approaching)
            if (IsHeldUp(unit.Get<CombatUnit>(), unit.Get<AttackTarget>().Target)) Search(unit);
    }

    private static void Search(Entity unit)
    {
        unit.Add<FindCombatTargetSignal>();
        unit.Add<FindDelayTag>().Delay = unit.Get<CombatUnit>().FindDelay + Chance.Within(0, MostExtraDelay);
    }

    private static bool IsHeldUp(in CombatUnit unit, Entity target) => target.IsAlive
        && Vector3.Dot(unit.NavMeshAgent.Velocity, (target.ViewTransform.Position - unit.Position).Normalized())
        < unit.NavMeshAgent.Speed * HeldUp;
}
