namespace Modules.CameraUtils;

/// <summary>A camera rig under the id by which systems ask for it.</summary>
public sealed record CameraIDEntry(int ID, CameraRig Camera);

/// <summary>The scene's switchable cameras.</summary>
public sealed class CameraBindings(params CameraIDEntry[] cameras) : SceneComponent
{
    public CameraIDEntry[] Cameras => cameras;
}
