using Modules.Root.ECS;

namespace Modules.CameraUtils;

/// <summary>Lets any system switch between the scene's cameras by id.</summary>
public sealed class CameraUtilsProvider(CameraBindings cameraBindings) : SceneComponent, ISystemsProvider
{
    public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems) =>
        new SystemGroup(world, "CameraUtils").Add(new CamerasInitSystem(cameraBindings)).Add(new CameraSwitchSystem());
}
