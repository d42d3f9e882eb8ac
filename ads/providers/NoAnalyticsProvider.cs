/*
 * Fulfils the reporting contract with empty bodies, so the ad service can report to it like to any
 * other sink; each call drops its arguments, returns at once and touches no state.
 */
namespace UAds;

/// <summary>The sink of a build that reports nothing.</summary>
public sealed class NoAnalyticsProvider : IAnalyticsProvider
{
    public void OnInterstitialAdsAvailable(string placement, bool available) { }

    public void OnInterstitialAdsStarted(string placement, string result) { }

    public void OnInterstitialAdsWatched(string placement, string result) { }

    public void OnRewardedAdsAvailable(string placement, bool available) { }

    public void OnRewardedAdsStarted(string placement, string result) { }

    public void OnRewardedAdsWatched(string placement, string result) { }

    public void OnBannerLoad() { }

    public void OnBannerAdClicked() { }
}
