namespace Modules.Tessaran.CameraLogic.Components;

public enum ShakeType { Light = 0, Medium = 1, Strong = 2, Extreme = 3 }

/// <summary>Asks for one shake of the camera; lives until it is served.</summary>
public struct CameraShakeSignal
{
    public ShakeType Type;
}
