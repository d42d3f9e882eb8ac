namespace Modules.Tessaran.Combat.Systems;

/// <summary>Stands a new level's enemies on the road, at whatever height they were placed.</summary>
public sealed class EnemyOnGroundProjector : IRunSystem
{
    private const float StandingHeight = 0.2f;

    private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    private readonly Filter<CombatUnit, EnemyTag> _enemies = null!;

    public void Run()
    {
        if (_levelSpawned.IsEmpty) return;

        foreach (var enemy in _enemies)
        {
            var body = enemy.Get<CombatUnit>().NavMeshAgent.Transform;
            body.Position = body.Position with { Y = StandingHeight };
        }
    }
}
