/*
 * For each unit that carries the update signal, looks up the stats by the kind in its MergeUnit
 * and the side in its CombatUnit, then writes the row for its level into the unit, its agent and
 * its box. A unit without matching stats keeps its values.
 */
namespace Modules.Tessaran.GameUnit.Systems;

/// <summary>Gives a unit the stats of its kind, side and level.</summary>
public sealed class UpdateCombatUnitStats : IRunSystem
{
    private readonly Filter<CombatUnit, MergeUnit, UpdateUnitStatsSignal> _units = null!;
    private readonly CombatUnitStatsConfig _config = null!;

    public void Run()
    {
        foreach (var entity in _units)
        {
            // Taken by reference, so that Apply writes into the stored component and not into a
            // copy.
            ref var unit = ref entity.Get<CombatUnit>();
            var identity = entity.Get<MergeUnit>();
            if (_config.GetUnitStats(identity.TypeID)?.Get(unit.Side) is { } stats) Apply(ref unit, stats, identity.CurrentLevel);
        }
    }

    private static void Apply(ref CombatUnit unit, UnitStats stats, int level)
    {
        // The remainder keeps the level inside the table: with 10 rows, level 9 reads the last and
        // level 10 reads row 0. The table must not be empty.
        var row = stats.LevelStats[level % stats.LevelStats.Length];
        unit.HP = unit.DefaultHP = row.Health;
        unit.AttackPower = row.AttackPower;
        unit.SplashAttackPower = row.SplashAttackPower;
        unit.ProjectileViewID = row.ProjectileId;

        // Added, because a defender already carries its tower's bonus.
        unit.AttackDistance += stats.AttackDistance;
        // Adding means that each run counts: a bonus of 2 and a stat of 5 give 7, and a second
        // signal would make it 12.
        unit.AggroRadius += stats.AggressiveDistance;

        unit.FindDelay = stats.FindTargetDelay;
        unit.RotationSpeed = stats.RotationSpeed;
        unit.SeparationRadius = stats.SeparationRadius;
        unit.Offset = stats.TargetOffset;
        unit.NavMeshAgent.Speed = stats.Speed;
        // The configured size is a flat one: its Y goes to the box's Z, and the box keeps its
        // height.
        if (stats.CustomSize)
            unit.BoxCollider.Size = unit.BoxCollider.Size with { X = stats.ColliderSize.X, Z = stats.ColliderSize.Y };
        if (stats.CustomRadius) unit.NavMeshAgent.Radius = stats.AgentRadius;
    }
}
