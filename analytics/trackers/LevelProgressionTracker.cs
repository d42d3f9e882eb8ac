/*
 * Keeps the current level in one shared holder, which the setters fill and the Submit methods copy
 * into events. Set the level number before submitting a start, since it restores or clears the
 * attempt count that the start raises. Submit the start before an end, since the time spent is
 * measured from it. The holder lasts until DeInit, while the level and its attempts also persist
 * in the preference store.
 */
namespace UAnalytics.Trackers;

/// <summary>Words the starts and ends of levels as analytics events, and counts the attempts at a level across runs.</summary>
public static class LevelProgressionTracker
{
    private const string LevelKey = "ba_t_lp_last_tracker_level";
    private const string AttemptsKey = "ba_t_lp_last_run_attempt";

    public static LevelProgressionDataHolder DataHolder => Runtime.State<State>().Holder ??= new();

    private static LevelProgressionEventCodes Events => AnalyticsFacade.DefaultEventCodes.LevelProgressionEventCodes;

    private static LevelProgressionPropertyCodes Keys => AnalyticsFacade.DefaultEventCodes.LevelProgressionPropertyCodes;

    public static void Init() => _ = DataHolder;

    public static void DeInit() => Runtime.State<State>().Holder = null;

    public static void SetCurrentLevelNumber(int value)
    {
        // Must be read before the save below overwrites the stored level. With level 5 and 3
        // attempts stored, setting 5 restores 3, while setting 6 begins at 0 and stores that.
        var isSameLevel = Prefs.GetInt(LevelKey, -1) == value;
        DataHolder.CurrentLevelNumber = value;
        DataHolder.CurrentLevelRunAttempts = isSameLevel ? Math.Max(0, Prefs.GetInt(AttemptsKey)) : 0;
        if (!isSameLevel) SaveRunAttemptData(DataHolder, LevelKey, AttemptsKey);
    }

    public static void SetCurrentLevelName(string value) => DataHolder.CurrentLevelName = value;

    public static void SetCurrentLocationName(string value) => DataHolder.CurrentLocationName = value;

    public static void SetCurrentLevelType(string value) => DataHolder.CurrentLevelType = value;

    public static void SaveRunAttemptData(LevelProgressionDataHolder holder, string levelNumberSaveKey, string runAttemptSaveKey)
    {
        Prefs.Set(levelNumberSaveKey, holder.CurrentLevelNumber);
        Prefs.Save(runAttemptSaveKey, holder.CurrentLevelRunAttempts);
    }

    public static void SubmitLevelStartedEvent()
    {
        DataHolder.LevelStartTime = Time.UtcNow;
        // Adding in long lets the count stop at int.MaxValue instead of wrapping to a negative
        // number.
        DataHolder.CurrentLevelRunAttempts = int.CreateSaturating(DataHolder.CurrentLevelRunAttempts + 1L);
        // Saved at the start, so an attempt counts even if the game quits before the level ends.
        SaveRunAttemptData(DataHolder, LevelKey, AttemptsKey);
        AnalyticsFacade.SubmitEvent(Events.LevelStarted, DescribeLevel());
    }

    public static void SubmitLevelCompletedEvent() => SubmitEnd(Events.LevelCompleted);

    public static void SubmitLevelFailedEvent() => SubmitEnd(Events.LevelFailed);

    public static void SubmitLevelRestartedEvent() => SubmitEnd(Events.LevelRestarted);

    private static void SubmitEnd(string eventCode)
    {
        var properties = DescribeLevel();
        properties[Keys.AttemptRun] = DataHolder.CurrentLevelRunAttempts;
        // The cast drops the fraction: 59.9 seconds are reported as 59.
        properties[Keys.TimeSpent] = (int)(Time.UtcNow - DataHolder.LevelStartTime).TotalSeconds;
        AnalyticsFacade.SubmitEvent(eventCode, properties);
    }

    /// <summary>
    /// Copies the values into a new map, so later setter calls cannot alter an event still waiting
    /// on a worker.
    /// </summary>
    private static Dictionary<string, object> DescribeLevel() => new()
    {
        [Keys.LevelNumber] = DataHolder.CurrentLevelNumber,
        [Keys.LevelName] = DataHolder.CurrentLevelName,
        [Keys.LevelType] = DataHolder.CurrentLevelType,
        [Keys.LocationName] = DataHolder.CurrentLocationName,
    };

    private sealed class State
    {
        public LevelProgressionDataHolder? Holder { get; set; }
    }
}
