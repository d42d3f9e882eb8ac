/*
 * Starts an area's combat during play in a battle step: it wakes the living units and towers the
 * area has noted, raises the combat signal and disables the area.
 */
namespace Modules.Tessaran.Combat.Systems;

/// <summary>Wakes the units and buildings of an area that an ally has triggered, and calls the combat.</summary>
public sealed class CombatAreaTriggerSystem : IRunSystem
{
    private readonly Filter<GamePlayState> _playing = null!;
    private readonly Filter<BattleStepTag> _battleStep = null!;
    private readonly Filter<CombatTriggerArea, Triggered>.Without<DisableTag> _triggered = null!;
    private readonly World _world = null!;

    public void Run()
    {
        if (_playing.IsEmpty || _battleStep.IsEmpty) return;

        foreach (var area in _triggered)
        {
            // Other may be an enemy or the null entity; the area then stays enabled and can still
            // be triggered by an ally.
            if (!area.Get<Triggered>().Other.Has<AllyTag>()) continue;

            Wake(area.Get<CombatTriggerArea>());
            _world.NewEntity<CombatStargedSignal>();
            // Takes the area out of the filter above, so its combat starts only once.
            area.Add<DisableTag>();
        }
    }

    private static void Wake(in CombatTriggerArea area)
    {
        // The list dates from the spawning of the level, so some of its units may have ended
        // since.
        foreach (var unit in area.UnitsInArea)
            if (unit.IsAlive) unit.Set(new Moveable()).JoinCombat();

        foreach (var tower in area.TowersInArea)
            if (tower.IsAlive) tower.Add<ActiveTag>();
    }
}
