/*
 * Forwards each ad callback, with its arguments unchanged, to the matching static method of
 * AdEventsTracker, and keeps no state of its own. The factory hands out a new provider on every
 * call, so two providers differ in nothing but identity. The six full-screen callbacks are virtual
 * so that UAnalyticsProviderWrapper can put another sink in front of them.
 */
namespace UAds.UAnalyticsProvider;

/// <summary>The ad library's sink that turns each report into an analytics event.</summary>
public class UAnalyticsProvider : IAnalyticsProvider
{
    public virtual void OnInterstitialAdsAvailable(string placement, bool available) =>
        AdEventsTracker.OnInterstitialAdsAvailable(placement, available);

    public virtual void OnInterstitialAdsStarted(string placement, string result) =>
        AdEventsTracker.OnInterstitialAdsStarted(placement, result);

    public virtual void OnInterstitialAdsWatched(string placement, string result) =>
        AdEventsTracker.OnInterstitialAdsWatched(placement, result);

    public virtual void OnRewardedAdsAvailable(string placement, bool available) =>
        AdEventsTracker.OnRewardedAdsAvailable(placement, available);

    public virtual void OnRewardedAdsStarted(string placement, string result) =>
        AdEventsTracker.OnRewardedAdsStarted(placement, result);

    public virtual void OnRewardedAdsWatched(string placement, string result) =>
        AdEventsTracker.OnRewardedAdsWatched(placement, result);

    /// <summary>
    /// Not virtual, unlike the callbacks above, so a subclass cannot override it and a banner
    /// report goes straight to the tracker.
    /// </summary>
    public void OnBannerLoad() => AdEventsTracker.OnBannerLoaded();

    public void OnBannerAdClicked() => AdEventsTracker.OnBannerClicked();
}

/// <summary>In the ad library's resource folder, makes it report to analytics from its start.</summary>
public sealed class UAnalyticsProviderFactory : ASOAnalyticsProviderFactory
{
    public override IAnalyticsProvider CreateProvider() => new UAnalyticsProvider();
}
