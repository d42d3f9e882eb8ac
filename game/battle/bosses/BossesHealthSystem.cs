/*
 * A spawned level is remembered until the screen's boss bar exists, and only then are the bosses'
 * bars hidden and refreshed. From there on a fall hides them and a combat start with an active
 * boss shows them. That start, a hit or a powerup strike also refreshes them.
 */
namespace Modules.Tessaran.Bosses.Systems;

/// <summary>Keeps the bosses' health bars: hidden until their combat starts, following every hit, gone when one falls.</summary>
public sealed class BossesHealthSystem : IRunSystem
{
    private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    private readonly Filter<BossHealthBar> _screenBar = null!;
    private readonly Filter<BossTag, CombatUnit, CanvasElementRef> _bosses = null!;
    private readonly Filter<BossTag, DisableSignal> _fallen = null!;
    private readonly Filter<BossTag, ActiveTag> _fighting = null!;
    private readonly Filter<CombatStargedSignal> _combatStarted = null!;
    private readonly Filter<ApplyDamageSignal> _hit = null!;
    private readonly Filter<PowerupApplyDamageSignal> _struck = null!;
    /// <summary>
    /// Carries the level's signal over to later frames, since the screen's bar may appear after it;
    /// cleared once the reset is done.
    /// </summary>
    private bool _levelSpawndedTrigger;

    public void Run()
    {
        if (_levelSpawned.Any) _levelSpawndedTrigger = true;
        if (_levelSpawndedTrigger && _screenBar.Any)
        {
            _levelSpawndedTrigger = false;
            HealthBars.Show(_bosses, false);
            HealthBars.Refresh(_bosses);
        }

        // Comes before the combat start, so if both happen in one frame the bars end up shown.
        if (_fallen.Any) HealthBars.Show(_bosses, false);

        var entering = _combatStarted.Any && _fighting.Any;
        if (entering) HealthBars.Show(_bosses, true);
        if (entering || _hit.Any || _struck.Any) HealthBars.Refresh(_bosses);
    }
}
