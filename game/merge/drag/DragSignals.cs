namespace Modules.MergeMechanic.Components;

/// <summary>The unit under the finger, from the press to the release.</summary>
public struct DragTargetTag;

/// <summary>On a unit that has just been picked up; one frame.</summary>
public struct DragStartSignal;

/// <summary>On a unit that has just been let go; one frame.</summary>
public struct DragEndSignal;

/// <summary>On the sell pit while the tutorial points at it. Only stones can be picked up then, and no tile opens.</summary>
public struct SellPitTutorialActiveTag;
