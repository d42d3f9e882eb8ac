namespace Modules.MergeMechanic.Data;

/// <summary>How a dragged unit follows the finger.</summary>
public sealed class DragConfig
{
    /// <summary>The share of the way to the finger that it covers in a second, along every axis.</summary>
    [Range(1, 1000)] public float DragSpeedX;

    /// <summary>How high it floats.</summary>
    [Range(0, 5)] public float YOffset;

    // The drag has one rate and bounds of its own, and reads none of these.
    public float DragSpeedZ;
    public float XMinPos;
    public float XMaxPos;
    public float ZMinPos;
    public float ZMaxPos;
}
