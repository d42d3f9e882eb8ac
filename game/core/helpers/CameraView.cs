namespace Modules.Tessaran;

/// <summary>Where a camera stands and how it is turned.</summary>
public sealed record CameraView(Vector3 Position, Quaternion Rotation);
