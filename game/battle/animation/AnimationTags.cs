namespace Modules.Tessaran.Combat.Components;

/// <summary>On the battle step, once the army has been set walking.</summary>
public struct AnimatorsInitializedTag;

/// <summary>The unit's animator was last told to stand.</summary>
public struct IdleState;

/// <summary>The unit's animator was last told to walk.</summary>
public struct MoveState;
