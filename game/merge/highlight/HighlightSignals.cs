namespace Modules.MergeMechanic.Components;

/// <summary>The tile that the dragged unit came from, until the drop.</summary>
public struct OriginTileTag;

/// <summary>A tile whose unit would merge with the dragged one, until the drop.</summary>
public struct MergeTileTag;

/// <summary>The tile or pit under the dragged unit.</summary>
public struct ActiveTileTag;

/// <summary>On a tile or the pit that has just been given one of the three marks; one frame.</summary>
public struct TileHighlightOnSignal;

/// <summary>On a tile or the pit that the dragged unit has just left; one frame.</summary>
public struct TileHighlightOffSignal;

/// <summary>On every open tile at the drop; one frame.</summary>
public struct AllHighlightOffSignal;
