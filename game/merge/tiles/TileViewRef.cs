namespace Modules.MergeMechanic.Components;

/// <summary>One tile of the field. Tiles open in the order of their IDs, row by row from the camera.</summary>
public record struct TileViewRef(int ID, int Width, ATileView View);
