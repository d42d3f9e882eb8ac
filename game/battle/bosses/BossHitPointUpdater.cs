/*
 * The battle's start fixes each boss's full health, then shows and refreshes the bars. Afterwards
 * powerup damage refreshes them at once, and an active boss has its bar refreshed at the
 * throttle's pace. A frame in which a boss falls hides that boss's bar and skips these later
 * refreshes.
 */
namespace Modules.Tessaran.Bosses.Systems;

/// <summary>Another keeper of the bosses' bars, which shows them for the whole battle. The game does not register it.</summary>
public sealed class BossHitPointUpdater(float runDeltaTime = 0.05f) : IRunSystem
{
    private readonly Filter<BattleStepStartedSignal> _battleStarted = null!;
    private readonly Filter<CombatUnit, BossTag> _bosses = null!;
    private readonly Filter<CombatUnit, BossTag, CanvasElementRef> _bars = null!;
    private readonly Filter<CombatUnit, BossTag, CanvasElementRef, ActiveTag> _activeBars = null!;
    private readonly Filter<BossTag, CanvasElementRef, DisableSignal> _fallen = null!;
    private readonly Filter<PowerupApplyDamageSignal> _struck = null!;
    private readonly TimeService _time = null!;
    private readonly Throttle _throttle = new(runDeltaTime);

    public void Run()
    {
        if (_battleStarted.Any)
        {
            // The health a boss has at this moment becomes its full value, so this step has to
            // come after its stats are applied.
            foreach (var boss in _bosses) boss.Get<CombatUnit>().DefaultHP = boss.Get<CombatUnit>().HP;
            HealthBars.Show(_bars, true);
            HealthBars.Refresh(_bars);
        }

        HealthBars.Show(_fallen, false);
        if (_fallen.Any) return;

        if (_struck.Any) HealthBars.Refresh(_bars);
        // The throttle is asked only while a boss with a bar is active.
        if (_activeBars.Any && _throttle.TryRun(_time.Time)) HealthBars.Refresh(_activeBars);
    }
}
