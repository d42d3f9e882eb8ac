#pragma warning disable CA1050 // Global, so that a field in any namespace can carry it.

/// <summary>A hint to an inspector of how wide to draw a field. It has no effect on the game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WidthAttribute(float width) : Attribute
{
    public float Width => width;
}
