namespace UAnalytics.EventCodes.Events;

/// <summary>The events in the life of an ad.</summary>
public sealed record AdEventCodes
{
    public string VideoAdsAvailable { get; init; } = "video_ads_available";
    public string VideoAdsStarted { get; init; } = "video_ads_started";
    public string VideoAdsWatch { get; init; } = "video_ads_watch";
}

/// <summary>The events in the life of a level.</summary>
public sealed record LevelProgressionEventCodes
{
    public string LevelStarted { get; init; } = "level_start";
    public string LevelCompleted { get; init; } = "level_complete";
    public string LevelFailed { get; init; } = "level_fail";
    public string LevelRestarted { get; init; } = "level_restart";
}

/// <summary>Reserved: the game sends no session events.</summary>
public sealed record UserSessionTrackingEventCodes
{
    public string AppStart { get; init; } = "app_start";
}

/// <summary>Reserved: the game sends no tutorial events.</summary>
public sealed record TutorialEventCodes
{
    public string TutorialStart { get; init; } = "tutorial_start";
    public string TutorialFinish { get; init; } = "tutorial_finish";
}

/// <summary>Reserved: the game sends no shop or menu events.</summary>
public sealed record OtherEventCodes
{
    public string SkinPurchase { get; init; } = "skin_buy";
    public string SoftCurrencySpent { get; init; } = "soft_spent";
    public string ShownMainMenu { get; init; } = "main_menu";
}
