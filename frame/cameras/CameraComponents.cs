namespace Modules.CameraUtils;

/// <summary>One of the scene's camera rigs. Several may share an id.</summary>
public record struct VirtualCamera(int id, CameraRig Camera);

/// <summary>Asks for the cameras of that id alone, with these targets. Lives until the switch system has served it.</summary>
public record struct SwitchCameraSignal(int CameraId, Transform? LookAt = null, Transform? Follow = null);
