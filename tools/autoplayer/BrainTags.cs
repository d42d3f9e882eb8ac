namespace Modules.Tessaran.AutoPlayer.Components;

// All of these lie on the brain's entity. A step tag lasts until its step has run.

/// <summary>A decision is wanted, as soon as no timer runs. Steps set it; the log and the cleanup take it off.</summary>
public struct UpdateStateTag;

/// <summary>Step: claim the rewarded unit.</summary>
public struct GetUnitsStepTag;

/// <summary>Step: buy one unit.</summary>
public struct PurchaseUnitsStepTag;

/// <summary>Step: merge one pair.</summary>
public struct MergeUnitsStepTag;

/// <summary>Step: buy one tile.</summary>
public struct PurchaseTilesStepTag;

/// <summary>Step: line the army up.</summary>
public struct RepositionUnitsStepTag;

/// <summary>Step: begin or finish the level's balance text.</summary>
public struct LogStepTag;

/// <summary>Step: start the battle.</summary>
public struct CombatStepTag;

/// <summary>Step: decide how the run goes on after a round.</summary>
public struct CleanupStepTag;

/// <summary>Step that no decision chooses: sell the weakest unit.</summary>
public struct SellUnitsStepTag;

/// <summary>Step that no decision chooses: take the gold of one skipped level.</summary>
public struct AddGoldFromPreviousLevelsStepTag;

/// <summary>Step that no decision chooses: buy a unit for a skipped level.</summary>
public struct PurchaseUnitsFromPreviousLevelsStepTag;

/// <summary>Step that no decision chooses: visit a bonus level's trader.</summary>
public struct BonusLevelTraderStateTag;

/// <summary>Step that no decision chooses: open a bonus level's chests.</summary>
public struct BonusLevelChestsStateTag;

/// <summary>The rewarded unit has been tried for, which happens once in the brain's life.</summary>
public struct GetUnitRewardedClaimedTag;

/// <summary>No pair was left at the last look. A purchase or the log takes it off.</summary>
public struct MergeIsCompleteTag;

/// <summary>The army is lined up. The log takes it off.</summary>
public struct RepositionIsCompleteTag;

/// <summary>The run was configured without visuals.</summary>
public struct DisableVisualTag;

/// <summary>A skipped level's gold was taken. It goes when no pair is left.</summary>
public struct GoldIsRecivedTag;

/// <summary>A bonus level's chests are open. Nothing sets it; the cleanup takes it off.</summary>
public struct AllChestsAreOpenedTag;

/// <summary>A bonus level's trader is sold out. Nothing sets it; the cleanup takes it off.</summary>
public struct AllOffersAreBoughtTag;
