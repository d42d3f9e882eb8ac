namespace Modules.MergeMechanic;

/// <summary>The root of the field. <paramref name="CurrentWidthIndex"/> is the number of tiles in a row less three.</summary>
public record struct MergeField(Transform Transform, int CurrentWidthIndex);

/// <summary>Announces another field width; one frame. The shipped game never raises it.</summary>
public record struct ChangeMergeFieldWidthSignal(int Width);
