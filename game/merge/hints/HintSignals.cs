namespace Modules.MergeMechanic.Components;

/// <summary>The entity that times the next merge hint; it ends when its wait does.</summary>
public struct MergeHintInitTag;

/// <summary>On both units of the hinted pair, until the hint is cleared.</summary>
public struct MergeHintTag;

/// <summary>On a unit that has just been hinted; one frame.</summary>
public struct MergeHintAddedSignal;

/// <summary>On a unit whose hint has just been cleared; one frame.</summary>
public struct MergeHintClearSignal;
