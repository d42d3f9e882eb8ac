namespace Modules.EventGroup;

/// <summary>Marks the entity that holds the current state. Outside the frame of a switch there is exactly one.</summary>
public struct GameState;

/// <summary>On a state entity in its first frame, so that the state's enter handler runs once.</summary>
public struct StateEnter;

/// <summary>The current level is being loaded, or waits for the player to start it.</summary>
public struct NextLevelState;

/// <summary>The level is being played: the merge step, then the battle.</summary>
public struct GamePlayState;

/// <summary>The round is won.</summary>
public struct RoundCompletedState;

/// <summary>The round is lost.</summary>
public struct RoundFailedState;

/// <summary>The player asked for the same level again.</summary>
public struct RestartRoundState;
