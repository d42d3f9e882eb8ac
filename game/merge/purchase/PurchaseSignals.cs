namespace Modules.Tessaran.GameUnit.Components;

/// <summary>Asks to buy one unit; one frame, and dropped if it cannot be served.</summary>
public struct SpawnRandomUnitSignal;

/// <summary>A watched advertisement has earned one free unit; one frame.</summary>
public struct GetUnitRewardedSignal;
