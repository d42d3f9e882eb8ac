namespace Modules.CameraUtils;

/// <summary>How a field of view approaches its target.</summary>
public enum FOVZoomMode { LinearZoom, InterpolatedZoom }

/// <summary>Settings for a zoom by field of view. No camera of this game uses them.</summary>
public sealed record FOVZoomConfig(
    float DefaultFOV, float TargetFOV, float ChangeSpeed, float NormalizeSpeed, FOVZoomMode ZoomMode);
