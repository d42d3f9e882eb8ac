namespace Modules.Tessaran.UI.Components;

/// <summary>The player has confirmed the new-unit screen; one frame.</summary>
public struct NewUnitScreenClosedSignal;
