namespace Modules.Tessaran.Combat.Systems;

/// <summary>The march between combats: movement targets slide forward, and apart where their units crowd each other.</summary>
public sealed class NonCombatTargetPointUpdateSystem : IRunSystem
{
    /// <summary>The speed at which a crowded unit's movement target is pushed away.</summary>
    private const float UnitDeltaSeparateStep = 10;

    private readonly Filter<GamePlayState> _playing = null!;
    private readonly Filter<BattleStepTag>.Without<WaitTimer> _underWay = null!;
    private readonly Filter<CombatInProgressTag> _combat = null!;
    private readonly Filter<CombatUnit, AllyTag>.Without<AttackTarget, DisableTag> _allies = null!;
    private readonly Filter<CombatUnit, EnemyTag, ActiveTag>.Without<AttackTarget, DisableTag> _enemies = null!;
    private readonly TimeService _time = null!;
    private readonly MarchGrid _grid = new();

    public void Run()
    {
        if (_playing.IsEmpty || _underWay.IsEmpty || _combat.Any) return;

        March(_allies);
        March(_enemies);
    }

    private static bool Overlaps(Vector3 a, float radiusA, Vector3 b, float radiusB) =>
        (b - a).Flat().LengthSquared() <= (radiusA + radiusB) * (radiusA + radiusB);

    private void March(Filter units)
    {
        foreach (var marcher in _grid.Fill(units))
            foreach (var other in _grid.Near(marcher.Position))
                if (Overlaps(marcher.Position, marcher.Radius, other.Position, other.Radius)) Separate(marcher, other);
        _grid.Forget();

        foreach (var unit in units) Advance(unit.Get<CombatUnit>());
    }

    private void Advance(in CombatUnit unit) =>
        unit.Waypoint?.Position += unit.Waypoint.Forward * (_time.DeltaTime * unit.NavMeshAgent.Speed);

    /// <summary>
    /// Every pair comes here twice, once from each side: equals both yield, and a lesser unit yields for both. A marcher also
    /// meets itself, in no direction and so to no effect.
    /// </summary>
    private void Separate(in Marcher a, in Marcher b)
    {
        var step = (b.Position - a.Position).Flat().Normalized() * (UnitDeltaSeparateStep * _time.DeltaTime);
        if (b.Priority < a.Priority) a.Waypoint?.Position -= step;
        else b.Waypoint?.Position += step;
    }
}
