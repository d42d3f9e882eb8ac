/*
 * During the battle step, and no more often than the throttle allows, one pass over the allies
 * finds their lowest and highest Z. A second pass moves each camera point's South marker to the
 * lowest and its North marker to the highest.
 */
namespace Modules.Tessaran.CameraLogic.Systems;

/// <summary>Keeps the camera point's markers level with the front and the rear of the army.</summary>
public sealed class CameraMovementSystem(float runDeltaTime = 0.05f) : IRunSystem
{
    private readonly Filter<BattleStepTag> _battleStep = null!;
    private readonly Filter<CameraPoint> _points = null!;
    private readonly Filter<AllyTag, UnityView>.Without<DestroyTag> _allies = null!;
    private readonly TimeService _time = null!;
    private readonly Throttle _throttle = new(runDeltaTime);

    public void Run()
    {
        // The throttle is asked last, so frames with nothing to do never reach it. The test for
        // allies also keeps the infinities below from becoming positions.
        if (_battleStep.IsEmpty || _points.IsEmpty || _allies.IsEmpty || !_throttle.TryRun(_time.Time)) return;

        // The first ally replaces both extremes: allies at Z 3, 8 and 5 give a rear of 3 and a
        // front of 8.
        var (rear, front) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (var ally in _allies)
        {
            var z = ally.ViewTransform.Position.Z;
            (rear, front) = (Math.Min(rear, z), Math.Max(front, z));
        }

        foreach (var entity in _points)
        {
            var point = entity.Get<CameraPoint>();
            point.North.Position = point.North.Position with { Z = front };
            point.South.Position = point.South.Position with { Z = rear };
        }
    }
}
