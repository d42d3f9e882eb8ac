/*
 * Handles each non-gate building in the frame of its DisableSignal. Living defenders are turned
 * from fixed shooters into ordinary walking fighters, which undoes what TowerSpawnUnitSystem set
 * up. The building itself then stops blocking paths, leaves the combat and gets a DestroyTag with
 * its remaining seconds.
 */
namespace Modules.Tessaran.Combat.Systems;

/// <summary>Opens the way through a fallen tower and lets its defenders loose. The gate's fall ends the round instead.</summary>
public sealed class TowerDestroySystem : IRunSystem
{
    private const float RuinSeconds = 6;
    private const float DustHeight = 0.2f;

    private readonly Filter<Tower, DisableSignal>.Without<GateTag> _fallen = null!;
    private readonly ParticlesConfig _particles = null!;

    public void Run()
    {
        foreach (var entity in _fallen)
        {
            ref var tower = ref entity.Get<Tower>();
            foreach (var defender in tower.Units)
                if (defender.IsAlive) Release(defender, tower.AttackDistanceBuff);

            tower.NavMeshObstacle.Enabled = false;
            entity.Remove<ActiveTag>();
            entity.FillHealthBar(0);
            entity.Set(new DestroyTag(RuinSeconds));
            _particles.OnTowerDestroy.CreateUpright(entity.ViewTransform.Position + Vector3.Up * DustHeight);
        }
    }

    private static void Release(Entity defender, float lostReach)
    {
        ref var unit = ref defender.Get<CombatUnit>();
        // Takes back the reach that TowerSpawnUnitSystem added: a defender with 5, of which 3 came
        // from the tower, is left with 2.
        unit.AttackDistance -= lostReach;
        unit.NavMeshAgent.Enabled = true;

        defender.Remove<InvincibleTag>();
        defender.Remove<TargetReachedTag>();
        // A defender that already has a target keeps it and walks to it.
        if (!defender.Has<AttackTarget>()) defender.Add<UpdateCombatTargetTag>();
        // Melee defenders were passed over by TowerTriggerSystem, so they join the combat only
        // here.
        defender.Add<ActiveTag>();
    }
}
