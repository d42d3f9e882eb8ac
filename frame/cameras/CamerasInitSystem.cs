namespace Modules.CameraUtils;

/// <summary>Makes an entity of every bound camera.</summary>
public sealed class CamerasInitSystem(CameraBindings cameraBindings) : IInitSystem
{
    private readonly World _world = null!;

    public void Init()
    {
        foreach (var entry in cameraBindings.Cameras) _world.NewEntity(new VirtualCamera(entry.ID, entry.Camera));
    }
}
