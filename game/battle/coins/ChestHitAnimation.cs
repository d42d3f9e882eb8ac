/*
 * When the throttle allows it, restarts a scale punch on each chest that carries a damage signal
 * in this frame; hits that come sooner show no bulge.
 */
namespace Modules.Tessaran.Chest.Systems;

/// <summary>Makes a chest that is hit bulge, at most once in every interval.</summary>
public sealed class ChestHitAnimation(float runDeltaTime = 0.05f) : IRunSystem
{
    private readonly Filter<Components.Chest, UnityView, ApplyDamageSignal> _hit = null!;
    private readonly ShakeAnimConfig _config = null!;
    private readonly TimeService _time = null!;
    private readonly Throttle _throttle = new(runDeltaTime);

    public void Run()
    {
        if (_hit.IsEmpty || !_throttle.TryRun(_time.Time)) return;

        foreach (var entity in _hit)
        {
            var chest = entity.ViewTransform;
            // A punch cut off midway leaves the chest at an odd size, so the scale is reset before
            // the next one starts from it.
            Tweens.Kill(chest);
            chest.LocalScale = Vector3.One;
            chest.PunchScale(new Vector3(_config.ChestPunchPower), _config.ChestPunchDuration);
        }
    }
}
