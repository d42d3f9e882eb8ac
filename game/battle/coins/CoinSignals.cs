namespace Modules.Tessaran.Chest.Components;

/// <summary>A coin of a burst. It is decoration, and stays until the level is cleaned.</summary>
public struct CoinTag;

/// <summary>Asks for the chest's timer to be shown; one frame.</summary>
public struct UpdateChestUISignal;

/// <summary>The chest was broken in this frame.</summary>
public struct ChestDestroyedSignal;
