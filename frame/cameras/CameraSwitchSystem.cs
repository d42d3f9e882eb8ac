/*
 * Turns each switch request into enabled flags and targets on the camera rigs, then removes the
 * request so that it acts once.
 */
namespace Modules.CameraUtils;

/// <summary>Serves camera requests in order, so the last of a frame decides.</summary>
public sealed class CameraSwitchSystem : IRunSystem
{
    private readonly Filter<SwitchCameraSignal> _requests = null!;
    private readonly Filter<VirtualCamera> _cameras = null!;

    public void Run()
    {
        foreach (var entity in _requests)
        {
            var request = entity.Get<SwitchCameraSignal>();
            foreach (var camera in _cameras)
            {
                var (id, rig) = camera.Get<VirtualCamera>();
                rig.Enabled = id == request.CameraId;
                // Null targets are assigned too and clear the old ones; rigs being disabled keep
                // theirs.
                if (rig.Enabled) (rig.LookAt, rig.Follow) = (request.LookAt, request.Follow);
            }

            entity.Remove<SwitchCameraSignal>();
        }
    }
}
