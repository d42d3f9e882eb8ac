/*
 * Copies the waypoint's position into the agent's destination in each frame of a battle under way,
 * so the agent follows a point that other systems keep moving.
 */
namespace Modules.Tessaran.Combat.Systems;

/// <summary>Keeps the agent of every walking unit headed for its movement target.</summary>
public sealed class NavMeshDestinationUpdateSystem : IRunSystem
{
    private readonly Filter<GamePlayState> _playing = null!;
    private readonly Filter<BattleStepTag>.Without<WaitTimer> _underWay = null!;
    private readonly Filter<CombatUnit, Moveable>.Without<DestroyTag, TargetReachedTag> _walkers = null!;

    public void Run()
    {
        if (_playing.IsEmpty || _underWay.IsEmpty) return;

        foreach (var entity in _walkers)
        {
            ref var unit = ref entity.Get<CombatUnit>();
            if (!unit.NavMeshAgent.IsOnGround || unit.Waypoint is not { } waypoint) continue;

            // CombatTargetPointUpdateSystem stops the agent when its unit comes into reach;
            // without this reset it would not set off again.
            unit.NavMeshAgent.IsStopped = false;
            unit.NavMeshAgent.Destination = waypoint.Position;
        }
    }
}
