namespace Modules.Tessaran.CameraLogic.Components;

/// <summary>The two markers that the cameras frame. In battle they follow the front and the rear of the army.</summary>
public struct CameraPoint
{
    public Transform North;
    public Transform South;
    public TargetGroup Group;

    /// <summary>The request to film this point through one of the virtual cameras.</summary>
    public readonly SwitchCameraSignal SeenThrough(int cameraId) =>
        new() { LookAt = Group.Transform, Follow = Group.Transform, CameraId = cameraId };
}

/// <summary>The impulse source behind each kind of shake.</summary>
public readonly struct CameraShaker(Dictionary<ShakeType, ImpulseSource> sourcesMap)
{
    private readonly Dictionary<ShakeType, ImpulseSource> _sourcesMap = sourcesMap;

    public void Shake(ShakeType type) => _sourcesMap[type].Generate();
}

/// <summary>What drives the real camera from the virtual ones.</summary>
public struct CameraBrain
{
    public CameraDirector Brain;
}
