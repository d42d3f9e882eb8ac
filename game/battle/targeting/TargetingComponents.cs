namespace Modules.Tessaran.Combat.Components;

/// <summary>The unit or building that this unit attacks, until it falls or the combat ends.</summary>
public struct AttackTarget
{
    public Entity Target;
}

/// <summary>On a victim: how often it has been picked as a target. It only ever grows.</summary>
public struct ActiveTargets
{
    public int Amount;
}

/// <summary>Seconds until the unit may search for a target again.</summary>
public struct FindDelayTag
{
    public float Delay;
}

/// <summary>The unit searches for a target in this frame.</summary>
public struct FindCombatTargetSignal;

/// <summary>The unit found a target in this frame.</summary>
public struct TargetFoundSignal;

/// <summary>The unit needs a target, and heads for the other side until it has one.</summary>
public struct UpdateCombatTargetTag;

/// <summary>The unit's target was found dead in this frame.</summary>
public struct TargetDefeatedSignal;

/// <summary>The unit starts attacking in this frame.</summary>
public struct AttackAnimationStartSignal;

/// <summary>The unit stops attacking in this frame.</summary>
public struct AttackAnimationEndSignal;
