namespace Modules.Tessaran.Components;

/// <summary>The unit, building or area takes part in the running combat.</summary>
public struct ActiveTag;

/// <summary>A dead unit, a fallen building or a used-up area; for good.</summary>
public struct DisableTag;
