namespace Modules.Tessaran.WorldMap.Components;

/// <summary>The world map must be shown. One frame.</summary>
public struct WorldMapLoadedSignal;
