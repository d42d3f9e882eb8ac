namespace Modules.Tessaran.CheatConsole.Components;

/// <summary>Adds coins to the player's wallet. One frame.</summary>
public struct IncreasePlayerMoneySignal
{
    public int Value;
}

/// <summary>A camera chosen in the console, for the merge step or for later battles. One frame.</summary>
public struct SwitchCameraCheatSignal
{
    public bool Merge;
    public int ID;
}

/// <summary>On its widget's entity while every bought unit must be of this kind.</summary>
public struct CertainUnitBuyOnlyCheat
{
    public CombatUnitType Type;
}

/// <summary>On its widget's entity while every bought unit must have this level.</summary>
public struct CertainLevelBuyOnlyCheat
{
    public int Level;
}
