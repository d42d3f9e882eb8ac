/*
 * Passes each interstitial and rewarded callback to the wrapped provider and then, through the
 * base class, to AdEventsTracker. The two calls run one after the other with the same arguments.
 * The banner callbacks are not overridden, so they run the base version alone.
 */
namespace UAds.UAnalyticsProvider;

/// <summary>Adds the analytics events to another sink, which hears of full-screen ads first and of banners never.</summary>
public sealed class UAnalyticsProviderWrapper(IAnalyticsProvider? analyticsProvider) : UAnalyticsProvider
{
    public override void OnInterstitialAdsAvailable(string placement, bool available)
    {
        // With a null provider this call is skipped and the event is still tracked below. An
        // exception from the provider would leave the method before the base call, and the event
        // would go untracked.
        analyticsProvider?.OnInterstitialAdsAvailable(placement, available);
        base.OnInterstitialAdsAvailable(placement, available);
    }

    public override void OnInterstitialAdsStarted(string placement, string result)
    {
        analyticsProvider?.OnInterstitialAdsStarted(placement, result);
        base.OnInterstitialAdsStarted(placement, result);
    }

    public override void OnInterstitialAdsWatched(string placement, string result)
    {
        analyticsProvider?.OnInterstitialAdsWatched(placement, result);
        base.OnInterstitialAdsWatched(placement, result);
    }

    public override void OnRewardedAdsAvailable(string placement, bool available)
    {
        analyticsProvider?.OnRewardedAdsAvailable(placement, available);
        base.OnRewardedAdsAvailable(placement, available);
    }

    public override void OnRewardedAdsStarted(string placement, string result)
    {
        analyticsProvider?.OnRewardedAdsStarted(placement, result);
        base.OnRewardedAdsStarted(placement, result);
    }

    public override void OnRewardedAdsWatched(string placement, string result)
    {
        analyticsProvider?.OnRewardedAdsWatched(placement, result);
        base.OnRewardedAdsWatched(placement, result);
    }
}
