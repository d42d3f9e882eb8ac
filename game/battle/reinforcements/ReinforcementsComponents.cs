namespace Modules.Tessaran.Powerup.Components;

/// <summary>The level's call for reinforcements. While it has a <c>WaitTimer</c>, it is cooling down.</summary>
public struct ReinforcementsTag;

/// <summary>A reinforcement arrived in this frame.</summary>
public struct OnReinforcementsSpawnSignal;

/// <summary>Reserved for the end of the cooldown; one frame.</summary>
public struct OnReinforcementsReadySignal;
