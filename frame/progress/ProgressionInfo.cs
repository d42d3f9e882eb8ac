namespace Modules.PlayerLevel;

/// <summary>How far the player has come.</summary>
public static class ProgressionInfo
{
    public const string CURRENT_LEVEL_SAVE_KEY = "qz_current_level";

    /// <summary>Counts from 0, which the screen shows as level 1. Never negative, as it indexes tables everywhere.</summary>
    public static int CurrentLevel
    {
        get => Runtime.State<Progress>().Level;
        set => Runtime.State<Progress>().Level = Math.Max(0, value);
    }

    public static void Load() => CurrentLevel = Prefs.GetInt(CURRENT_LEVEL_SAVE_KEY);

    public static void Save() => Prefs.Save(CURRENT_LEVEL_SAVE_KEY, CurrentLevel);

    private sealed class Progress
    {
        public int Level { get; set; }
    }
}
