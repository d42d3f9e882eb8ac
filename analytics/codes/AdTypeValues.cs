namespace UAnalytics.EventCodes.DefaultValues;

/// <summary>The values of the ad type property.</summary>
public sealed record AdTypeValues
{
    public string Intersitial { get; init; } = "interstitial";
    public string Rewarded { get; init; } = "rewarded";
    public string Banner { get; init; } = "banner";
}
