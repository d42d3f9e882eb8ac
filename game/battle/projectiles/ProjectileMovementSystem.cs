/*
 * Slides each projectile's body straight from its origin to the aim, then lifts the view above it
 * by a height curve. The distance is tested before the step, so TargetReachedSignal comes in a run
 * after the one that brought the body near. Without a GamePlayState nothing moves.
 */
namespace Modules.Tessaran.Combat.Systems;

/// <summary>Flies every projectile along its arc, homing in on a target that still exists.</summary>
public sealed class ProjectileMovementSystem : IRunSystem
{
    private readonly Filter<GamePlayState> _playing = null!;
    private readonly Filter<Projectile, UnityView>.Without<DestroyTag> _flying = null!;
    private readonly TimeService _time = null!;

    public void Run()
    {
        if (_playing.IsEmpty) return;

        foreach (var entity in _flying)
        {
            ref var shot = ref entity.Get<Projectile>();
            var aim = shot.Target.IsAlive ? shot.TargetHit.Position : shot.TargetPos;
            var squaredRest = (aim - shot.ProjectileBody).Flat().LengthSquared();
            if (squaredRest <= shot.SquaredTriggerDistance)
            {
                entity.Add<TargetReachedSignal>();
                continue;
            }

            // MoveTime is a share of the flight, not seconds: FlySpeed 2 would take half a second
            // whatever the distance.
            shot.MoveTime += _time.DeltaTime * shot.FlySpeed;
            shot.ProjectileBody = Vector3.Lerp(shot.ProjectileOrigin, aim, Maths.Clamp01(shot.MoveTime));
            // The curve is read near 1 at the aim and at 0 at full range; with half the range left
            // it is read at 0.75, since the distances are squared.
            var height = shot.FlyHeight.Evaluate(Maths.Clamp01(1 - squaredRest / shot.SquaredMaxDistance));

            var view = entity.ViewTransform;
            view.LookAt(aim);
            view.Position = shot.ProjectileBody + Vector3.Up * (height * shot.YMuliplier);
        }
    }
}
