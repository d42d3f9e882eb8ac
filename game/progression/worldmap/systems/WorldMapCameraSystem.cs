/*
 * Serves camera requests either by placing the main camera at once or by starting two tweens,
 * position and rotation, over the same span. The end of the last started move is kept in real
 * time, and until then Run returns before it looks at a request.
 */
namespace Modules.Tessaran.WorldMap.Systems;

/// <summary>Moves the main camera over the map. A request that arrives during a move is dropped.</summary>
public sealed class WorldMapCameraSystem : IRunSystem
{
    private readonly Filter<WorldMapCameraSignal> _cameraSignal = null!;
    private float _transitionEnd;

    public void Run()
    {
        if (_cameraSignal.IsEmpty || Time.RealNow < _transitionEnd) return;

        var camera = Camera.Main.Transform;
        foreach (var request in _cameraSignal)
        {
            var (to, duration, delay) = request.Get<WorldMapCameraSignal>();
            if (duration <= 0)
            {
                camera.SetPose(to.Position, to.Rotation);
                continue;
            }

            camera.TweenPosition(to.Position, duration).WithDelay(delay);
            camera.TweenRotation(to.Rotation, duration).WithDelay(delay);
            // The delay counts too: a move of 1 second after a delay of 0.5 shuts others out for
            // 1.5 seconds.
            _transitionEnd = Time.RealNow + duration + delay;
        }
    }
}
