namespace Modules.Tessaran.WorldMap.Components;

/// <summary>The game state in which the world map is shown.</summary>
public struct WorldMapState;
