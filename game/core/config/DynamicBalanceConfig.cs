namespace Modules.Tessaran.Data;

/// <summary>How enemies would be strengthened against a strong army. Its reader is not registered.</summary>
public sealed class DynamicBalanceConfig
{
    public bool UseRebalanceStats;
    public bool RaiseEnemyStatsOnGameLoop;
    public bool UseLog;
    [MinLength(1)] public LevelBalanceSettings[] LevelBalanceSettings = [];

    public LevelBalanceSettings GetBalanceSettings(int currentLevel) =>
        LevelBalanceSettings[currentLevel % LevelBalanceSettings.Length];
}

/// <summary>The strengthening on one level.</summary>
public sealed class LevelBalanceSettings
{
    /// <summary>An army that outlasts the enemy by this factor has the enemy's stats multiplied by the other two.</summary>
    public float StatsCompareDelta;

    public float HPStatsDelta;
    public float APStatsDelta;
}
