namespace Modules.Tessaran.GameUnit.Components;

/// <summary>Asks for the unit's stats to be applied; one frame.</summary>
public struct UpdateUnitStatsSignal;

/// <summary>Asks for the unit's movement target to be made; one frame.</summary>
public struct AssignTargetToNavMeshSignal;
