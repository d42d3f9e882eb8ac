namespace Modules.Tessaran.Combat.Components;

/// <summary>The player, or the automatic one, asked to fight. One frame.</summary>
public struct MergeStepEndedSignal;

/// <summary>On the battle-step entity, from the start of the battle until it is won or the level is cleaned.</summary>
public struct BattleStepTag;

/// <summary>Raised with the battle-step entity. One frame.</summary>
public struct BattleStepStartedSignal;

/// <summary>Asks for squads to become combat units, for so many more frames. The converter destroys it.</summary>
public struct ConvertUnitsSignal
{
    public int FrameCount;
}

/// <summary>The army has reached a combat area. One frame.</summary>
public struct CombatStargedSignal;

/// <summary>On the combat entity while a combat runs.</summary>
public struct CombatInProgressTag;

/// <summary>One side has no active unit left. One frame.</summary>
public struct CombatEndedSignal;

/// <summary>Raised at the end of a combat; it waits until the area evaluation has released the active area.</summary>
public struct DissableActiveCombatArea;

/// <summary>On every combat unit at the end of a combat. One frame.</summary>
public struct EndRotationToAttackTargetSignal;
