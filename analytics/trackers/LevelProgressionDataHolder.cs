/*
 * Holds the mutable values that LevelProgressionTracker copies into its events; until they are
 * set, level 1 with no attempts and placeholder names is reported.
 */
namespace UAnalytics.Trackers.LevelProgression;

/// <summary>What level events say about the level being played.</summary>
public sealed class LevelProgressionDataHolder
{
    private const string NotSpecified = "not_specified";

    public int CurrentLevelNumber = 1;
    public string CurrentLevelName = NotSpecified;
    public string CurrentLocationName = NotSpecified;
    public string CurrentLevelType = NotSpecified;
    public int CurrentLevelRunAttempts;
    public DateTime LevelStartTime = Time.UtcNow;
}
