/*
 * When the throttle allows it, gives each boss with a damage signal a short position punch on its
 * model.
 */
namespace Modules.Tessaran.Combat.Systems;

/// <summary>Jolts the model of a boss that is hit, at most once in every interval.</summary>
public sealed class BossHitAnimation(float runDeltaTime = 0.05f) : IRunSystem
{
    private readonly Filter<BossTag, MergeUnitView, ApplyDamageSignal> _hit = null!;
    private readonly ShakeAnimConfig _config = null!;
    private readonly TimeService _time = null!;
    private readonly Throttle _throttle = new(runDeltaTime);

    public void Run()
    {
        // One throttle serves all the bosses, so a hit on one soon after another's jolt shows
        // nothing.
        if (_hit.IsEmpty || !_throttle.TryRun(_time.Time)) return;

        // The entity can outlast its model, which is therefore checked before its transform is
        // used.
        foreach (var boss in _hit)
            if (boss.Model.IsAlive) Jolt(boss.Model.ViewTransform);
    }

    private void Jolt(Transform model)
    {
        Tweens.Kill(model);
        model.PunchPosition(new Vector3(_config.BossPunchPower), _config.BossPunchDuration);
    }
}
