namespace Modules.Tessaran.AutoPlayer.Components;

/// <summary>The automatic player's state. While one exists, the game shows no dialog that would wait for a person.</summary>
public struct AutoPlayerBrain
{
    /// <summary>Failures of the current level since it was last won.</summary>
    public int CurrentLevelRestartAmount;

    public int GameRestartAmount;

    /// <summary>Failures by 1-based level number.</summary>
    public Dictionary<int, int> LevelWalkthroughMap;

    public int TraderOfferAmount;
    public int ChestOfferAmount;
    public int CurrentLevelPurchaseCounter;
}

/// <summary>Put on the brain by the round tracker when the round is won, until the win step has run.</summary>
public struct WinStepTag;

/// <summary>Put on the brain by the round tracker when the round is lost, until the lose step has run.</summary>
public struct LoseStepTag;

/// <summary>A simulated tap on the road, raised by the strike tutorial and removed once it has been read.</summary>
public struct AutoPlayerScreenTapSignal
{
    public Vector3 WorldPos;
}
