/*
 * Works in three passes: bars are set up when the battle step starts, then powerup strikes are
 * shown, then ordinary hits. It only displays damage and leaves HP alone. The pose saved in Tower
 * is what each jolt returns to.
 */
namespace Modules.Tessaran.Combat.Systems;

/// <summary>Shows the buildings' health bars for the battle, and jolts a building that is hit: always by a strike, and
/// by projectiles at most once in every interval.</summary>
public sealed class TowerHitSystem(float runDeltaTime = 0.05f) : IRunSystem
{
    private readonly Filter<BattleStepStartedSignal> _battleStarted = null!;
    private readonly Filter<Tower> _towers = null!;
    private readonly Filter<Tower, UnityView, PowerupApplyDamageSignal> _struck = null!;
    private readonly Filter<Tower, UnityView, ApplyDamageSignal> _hit = null!;
    private readonly ShakeAnimConfig _config = null!;
    private readonly TimeService _time = null!;
    private readonly Throttle _throttle = new(runDeltaTime);

    public void Run()
    {
        if (_battleStarted.Any)
            foreach (var tower in _towers) ShowBar(tower);

        foreach (var tower in _struck) ShowHit(tower);

        // The throttle is asked only when something was hit, so quiet frames do not use up an
        // interval. Once it agrees, each building hit in this frame is shown.
        if (_hit.Any && _throttle.TryRun(_time.Time))
            foreach (var tower in _hit) ShowHit(tower);
    }

    private static void ShowBar(Entity entity)
    {
        ref var tower = ref entity.Get<Tower>();
        // Must come before the bar is filled, since HealthPercentage divides by it: 200 HP gives 1
        // now, and 150 left later gives 0.75.
        tower.DefaultHP = tower.HP;
        entity.ShowHealthBar(true);
        entity.FillHealthBar(tower.HealthPercentage);
    }

    private void ShowHit(Entity entity)
    {
        ref var tower = ref entity.Get<Tower>();
        var chips = tower.OnHitParticles;
        chips.Transform.LocalPosition = chips.Transform.LocalPosition with { X = Chance.Within(-1, 1) };
        chips.Play();

        var (power, duration) = entity.Has<GateTag>()
            ? (_config.GatesPunchPower, _config.GatesPunchDuration)
            : (_config.TowerPunchPower, _config.TowerPunchDuration);
        // Copied to locals because the lambda below cannot capture the ref local.
        var (building, position, scale) = (entity.ViewTransform, tower.InitPosition, tower.InitScale);
        // Ending a jolt that still runs puts the building back in its saved pose through OnKill,
        // so the new jolt does not start from a displaced position and repeated hits cannot make
        // it drift.
        Tweens.Kill(building);
        building.PunchPosition(new Vector3(power), duration)
            .OnKill(() => (building.Position, building.LocalScale) = (position, scale));

        entity.FillHealthBar(tower.HealthPercentage);
    }
}
