/*
 * Keeps a call entity whose WaitTimer is the cooldown, and spawns a unit at the tapped point once
 * that timer is gone. Run makes the entity if it is missing, sets the timer when the battle
 * starts, and checks state, tap and cooldown before it looks for a point on the road. Nothing here
 * removes the timer, so the call is ready again only after other code has taken it off.
 */
namespace Modules.Tessaran.Powerup.Systems;

/// <summary>Calls in an extra ally wherever the road is tapped, on a cooldown. The game does not register it.</summary>
/// <remarks>It must run before the systems that give units their stats and movement targets.</remarks>
public sealed class ReinforcementsSpawnSystem : IRunSystem
{
    private readonly Filter<ReinforcementsTag> _calls = null!;
    private readonly Filter<ReinforcementsTag>.Without<WaitTimer> _ready = null!;
    private readonly Filter<BattleStepStartedSignal> _battleStarted = null!;
    private readonly Filter<BattleStepTag> _battleStep = null!;
    private readonly Filter<GamePlayState> _playing = null!;
    private readonly Filter<CombatInProgressTag> _combat = null!;
    private readonly Filter<OnScreenTapDown> _taps = null!;
    private readonly Filter<MergeUnit, VornixTag, AllyTag> _swordsmen = null!;
    private readonly ReinforcementsConfig _config = null!;
    private readonly UnitsViewConfig _views = null!;
    private readonly ParticlesConfig _particles = null!;
    private readonly World _world = null!;

    public void Run()
    {
        if (_calls.IsEmpty) _world.NewEntity<LevelEntityTag>().Add<ReinforcementsTag>();

        // The battle opens on a full cooldown, so the first call has to be waited for too.
        if (_battleStarted.Any)
            foreach (var call in _calls) call.Set(new WaitTimer(_config.SpawnCooldown));

        if (_playing.IsEmpty || _battleStep.IsEmpty || _taps.IsEmpty || _ready.IsEmpty) return;
        // The zone limits where on the screen a tap counts; the ray then gives the point, or null
        // when it misses the road.
        if (!RoadTaps.PointerIsIn(_config.SpawnRect) || RoadTaps.PointOn(_config.RoadLayer) is not { } point) return;

        Spawn(point);
        foreach (var call in _ready) call.Set(new WaitTimer(_config.SpawnCooldown)).Add<OnReinforcementsSpawnSignal>();
    }

    private void Spawn(Vector3 point)
    {
        // Looked up before the entity is made, so an unknown UnitID throws without leaving an
        // empty entity behind.
        var root = _views.GetRootObject(_config.UnitID)
            ?? throw new InvalidOperationException($"No unit is of kind {_config.UnitID}.");
        var unit = _world.NewEntity<LevelEntityTag>();
        root.Create(point).Spawn(unit, _world);
        unit.Get<MergeUnit>().CurrentLevel = GetSwordsmanUnitLevel();
        unit.Get<CombatUnit>().NavMeshAgent.Enabled = true;
        unit.Add<UpdateUnitStatsSignal>();
        unit.Add<AssignTargetToNavMeshSignal>();
        unit.Add<StartWalkAnimTag>();
        unit.Add<LinkViewToMergeUnitTag>();
        if (_combat.Any) unit.JoinCombat();
        _particles.Spawn.CreateUpright(point);
    }

    /// <summary>
    /// Levels 1, 3 and 2 give 3; with no such ally DefaultIfEmpty supplies 0, where Max alone would
    /// throw.
    /// </summary>
    private int GetSwordsmanUnitLevel() => _swordsmen.Select(unit => unit.Get<MergeUnit>().CurrentLevel).DefaultIfEmpty().Max();
}
