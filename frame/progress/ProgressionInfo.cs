namespace Modules.PlayerLevel;

/// <summary>How far the player has come.</summary>
public static class ProgressionInfo
{
    public const string CURRENT_LEVEL_SAVE_KEY = "qz_current_level";

    /// <summary>Far beyond any play, and low enough that counting on from it cannot wrap.</summary>
    public const int HighestLevel = 999_999;

    /// <summary>Counts from 0, which the screen shows as level 1. Never negative, as it indexes tables everywhere.</summary>
    public static int CurrentLevel
    {
        get => Runtime.State<Progress>().Level;
        set => Runtime.State<Progress>().Level = Math.Clamp(value, 0, HighestLevel);
    }

    public static void Load() => CurrentLevel = Prefs.GetInt(CURRENT_LEVEL_SAVE_KEY);

    public static void Save() => Prefs.Save(CURRENT_LEVEL_SAVE_KEY, CurrentLevel);

    private sealed class Progress
    {
        public int Level { get; set; }
    }
}
