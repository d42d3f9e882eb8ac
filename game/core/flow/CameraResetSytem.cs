/*
 * Acts only in a frame that has a spawned level, a pending switch and a brain. It then enables the
 * cameras with id 0, disables the others and hands camera 0 the first switch's follow target. Each
 * brain that blends also gets a routine that suspends its blending.
 */
namespace Modules.Tessaran;

/// <summary>Cuts to camera 0 when a level spawns with a camera switch pending. No provider registers it.</summary>
public sealed class CameraResetSytem : IRunSystem
{
    private readonly Filter<LevelSpawnedSignal> _levelSpawnedSignal = null!;
    private readonly Filter<VirtualCamera> _virtualCameras = null!;
    private readonly Filter<CameraBrain> _brain = null!;
    private readonly Filter<SwitchCameraSignal> _signal = null!;

    public void Run()
    {
        if (_levelSpawnedSignal.IsEmpty || _signal.IsEmpty || _brain.IsEmpty) return;

        foreach (var entity in _virtualCameras)
        {
            var camera = entity.Get<VirtualCamera>();
            camera.Camera.Enabled = camera.id == 0;
            if (camera.id != 0) continue;

            camera.Camera.Follow = _signal.First.Get<SwitchCameraSignal>().Follow;
            foreach (var brain in _brain)
            {
                var director = brain.Get<CameraBrain>().Brain;
                if (director.BlendSeconds > 0) director.StartRoutine(ForceCamera(director));
            }
        }
    }

    private static IEnumerator<Wait> ForceCamera(CameraDirector director)
    {
        // Kept so that the blend survives the cut: a director at 0.5 goes to 0 for a frame, then
        // back to 0.5.
        var blend = director.BlendSeconds;
        director.BlendSeconds = 0;
        yield return Wait.NextFrame;
        director.BlendSeconds = blend;
    }
}
