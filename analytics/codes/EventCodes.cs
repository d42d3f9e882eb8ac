namespace UAnalytics.EventCodes;

/// <summary>The vocabulary of analytics. Senders look names up as they submit, so a build can rename any of them.</summary>
public sealed record EventCodes
{
    public AdEventCodes AdEventCodes { get; init; } = new();
    public LevelProgressionEventCodes LevelProgressionEventCodes { get; init; } = new();
    public UserSessionTrackingEventCodes UserSessionTrackingCodes { get; init; } = new();
    public TutorialEventCodes TutorialEventCodes { get; init; } = new();
    public OtherEventCodes OtherEventCodes { get; init; } = new();
    public AdPropertyCodes AdPropertyCodes { get; init; } = new();
    public LevelProgressionPropertyCodes LevelProgressionPropertyCodes { get; init; } = new();
    public UserSessionPropertyCodes UserSessionPropertyCodes { get; init; } = new();
    public TutorialPropertyCodes TutorialPropertyCodes { get; init; } = new();
    public OtherPropertyCodes OtherPropertyCodes { get; init; } = new();
    public AdTypeValues AdTypeValues { get; init; } = new();
}
