namespace Modules.Tessaran.Combat.Components;

/// <summary>The unit stands in reach of its target and faces it.</summary>
public struct TargetReachedTag;

/// <summary>The unit, or the projectile, reached its target in this frame.</summary>
public struct TargetReachedSignal;

/// <summary>The unit stands in reach of its target and is still turning toward it.</summary>
public struct RotatingTowardTarget;

/// <summary>The unit is walking toward its target.</summary>
public struct StartWalkAnimTag;

/// <summary>The unit walks in this frame.</summary>
public struct MoveSignal;

/// <summary>The unit stands in this frame.</summary>
public struct IdleSignal;
