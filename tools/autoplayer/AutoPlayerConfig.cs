namespace Modules.Tessaran.Data;

/// <summary>What the automatic player plays, how fast, and when it gives up. Chances are percentages.</summary>
public sealed class AutoPlayerConfig
{
    public bool UseAutoPlayer;
    public bool DisableVisual;

    /// <summary>The time scale of battles, which stand still unless it is set.</summary>
    public float GameSpeedOnCombat;

    /// <summary>Seconds from a level's arrival to the first decision; play must have begun by then.</summary>
    public float InitialDelay;

    public float NextActionDelay;

    public bool UseGetUnit;
    public float GetUnitChance = 35;
    public bool UseRouletteOnWin;
    public float RouletteOnWinChance = 25;
    public bool UseRouletteOnLose;
    public float RouletteOnLoseChance = 45;

    /// <summary>The first level to play, counted from 1.</summary>
    public int StartLevelNumber;

    /// <summary>The level, counted from 1, whose win ends the run.</summary>
    public int EndLevelNumber;

    public int Width = MergeFieldWidth.Default;

    /// <summary>How often the whole run is played; 0 plays it once. Every further run begins by deleting the save.</summary>
    public int GameLoopAmount;

    /// <summary>The failures of one level that end the run.</summary>
    public int RestartLevelOnFailedAmount;
}
