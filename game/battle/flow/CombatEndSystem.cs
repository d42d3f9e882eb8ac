namespace Modules.Tessaran.Combat.Systems;

/// <summary>Ends the combat when one side has nobody left in it. After a defeat everything stops where it is.</summary>
public sealed class CombatEndSystem : IRunSystem
{
    private readonly Filter<CombatInProgressTag> _combat = null!;
    private readonly Filter<AllyTag, ActiveTag>.Without<DestroyTag> _allies = null!;
    private readonly Filter<EnemyTag, ActiveTag>.Without<DestroyTag> _enemies = null!;
    private readonly Filter<CombatUnit> _units = null!;
    private readonly Filter<Projectile>.Without<DestroyTag> _projectiles = null!;
    private readonly World _world = null!;

    public void Run()
    {
        if (_combat.IsEmpty || (_allies.Any && _enemies.Any)) return;

        var lost = _allies.IsEmpty;
        _combat.DestroyAll();
        if (lost) _projectiles.DestroyAll();

        foreach (var unit in _units)
        {
            if (lost) unit.Get<CombatUnit>().NavMeshAgent.Enabled = false;
            unit.Remove<RotatingTowardTarget>();
            unit.Add<EndRotationToAttackTargetSignal>();
        }

        _world.NewEntity<CombatEndedSignal>();

        // The release of a level's last area is never consumed, and must not release the next level's first.
        _world.NewEntity<DissableActiveCombatArea>().Add<LevelEntityTag>();
    }
}
