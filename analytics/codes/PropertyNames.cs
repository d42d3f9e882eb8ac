/*
 * Groups the keys under which event values are stored, one record for each family of events. The
 * trackers read them through AnalyticsFacade.DefaultEventCodes while they build a property map, so
 * a replaced text changes the reported key without a change to the trackers. Keys that meet in one
 * event must differ, because the trackers write through the dictionary indexer, where a second
 * equal key overwrites the first value.
 */
namespace UAnalytics.EventCodes.PropertyCodes;

/// <summary>The properties of ad events.</summary>
public sealed record AdPropertyCodes
{
    public string AdType { get; init; } = "ad_type";
    public string Placement { get; init; } = "placement";
    public string Result { get; init; } = "result";
    /// <summary>
    /// Its value is a bool, while the other ad properties carry text.
    /// </summary>
    public string Connection { get; init; } = "connection";
}

/// <summary>The properties of level events.</summary>
public sealed record LevelProgressionPropertyCodes
{
    public string LevelNumber { get; init; } = "level_number";
    public string LevelName { get; init; } = "level_name";
    public string LevelType { get; init; } = "level_type";
    public string LocationName { get; init; } = "location_name";
    /// <summary>
    /// Sent with the end of a level, not with its start.
    /// </summary>
    public string AttemptRun { get; init; } = "attempt_run";
    /// <summary>
    /// Counted in whole seconds.
    /// </summary>
    public string TimeSpent { get; init; } = "time_spent";
    public string GoldSum { get; init; } = "gold_sum";
    public string FailReason { get; init; } = "fail_reason";
}

/// <summary>The properties of the reserved session events.</summary>
public sealed record UserSessionPropertyCodes
{
    public string UserID { get; init; } = "user_id";
    public string AppLaunches { get; init; } = "session_count";
    public string FirstLaunchDate { get; init; } = "reg_day";
    public string DaysInGame { get; init; } = "days_in_game";
}

/// <summary>The properties of the reserved tutorial events.</summary>
public sealed record TutorialPropertyCodes
{
    public string TutorialName { get; init; } = "tutorial_name";
    public string TutorialTime { get; init; } = "time";
}

/// <summary>The properties of the reserved shop and menu events.</summary>
public sealed record OtherPropertyCodes
{
    public string SkinName { get; init; } = "skin_name";
    public string SkinRarity { get; init; } = "skin_rarity";
    public string UnlockType { get; init; } = "unlock_type";
    public string GetGoldShown { get; init; } = "get_gold_shown";
    public string SoftCurrencyType { get; init; } = "type";
    public string PurchasedItemName { get; init; } = "name";
    public string SoftCurrencySpentAmount { get; init; } = "amount";
}
