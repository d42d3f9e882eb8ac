namespace Modules.Tessaran.Tutorial.Components;

/// <summary>On the first-merge finger's screen for the few frames in which the units it points at are still settling.</summary>
public struct TutorialFingerUpdateTag;

/// <summary>On the sell pit in the frame in which its hint appears, so that other hints make way.</summary>
public struct SellPitTutorialActiveSignal;
