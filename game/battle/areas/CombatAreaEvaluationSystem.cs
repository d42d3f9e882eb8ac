/*
 * While no area is active, compares the nearest waiting area with the foremost ally; while one is
 * active, only waits for a release request. A triggered area gets the ally as Triggered.Other,
 * which CombatAreaTriggerSystem checks before it starts the combat.
 */
namespace Modules.Tessaran.Combat.Systems;

/// <summary>Triggers the nearest waiting area once the foremost ally has reached it, one area at a time.</summary>
public sealed class CombatAreaEvaluationSystem : IRunSystem
{
    private readonly Filter<BattleStepTag> _battleStep = null!;
    private readonly Filter<CombatTriggerArea, ActiveTag> _active = null!;
    private readonly Filter<CombatTriggerArea>.Without<DisableTag> _waiting = null!;
    private readonly Filter<CombatUnit, AllyTag>.Without<DestroyTag> _allies = null!;
    private readonly Filter<DissableActiveCombatArea> _releases = null!;

    public void Run()
    {
        if (_battleStep.IsEmpty) return;

        if (_active.IsEmpty) TriggerNearest();
        else if (_releases.Any) Release();
    }

    private void TriggerNearest()
    {
        // The infinities cover empty filters: with no waiting area or no ally the test below
        // fails, and the null entity is never written to.
        var (nearest, distance) = (default(Entity), float.PositiveInfinity);
        foreach (var area in _waiting)
            if (area.Get<CombatTriggerArea>().Distance is var z && z < distance) (nearest, distance) = (area, z);

        var (foremost, front) = (default(Entity), float.NegativeInfinity);
        foreach (var ally in _allies)
            if (ally.Get<CombatUnit>().Position.Z is var z && z > front) (foremost, front) = (ally, z);

        // With areas at 20 and 35 and allies at 12 and 21, 20 <= 21 triggers the first area, and
        // the other waits.
        if (distance <= front) nearest.Set(new ActiveTag()).Set(new Triggered { Other = foremost });
    }

    private void Release()
    {
        foreach (var area in _active) area.Remove<ActiveTag>();
        // A request left alive would release the next area as soon as it became active.
        _releases.DestroyAll();
    }
}
