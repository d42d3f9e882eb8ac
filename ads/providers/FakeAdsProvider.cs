namespace UAds;

/// <summary>The adapter of a build without an ad network: every ad is ready and ends, rewarded, inside the show call.</summary>
public sealed class FakeAdsProvider : IAdsProvider
{
    public event Action<bool>? OnShowRewarded;

    public event Action? OnShowInterstitial;

    public event Action? OnBannerLoad { add { } remove { } }

    public event Action? OnBannerClick { add { } remove { } }

    public bool InterstitialAvailable => true;

    public bool RewardedAvailable => true;

    public void ShowInterstitial(string placement)
    {
        Log.Info("FakeAdsProvider: interstitial shown");
        OnShowInterstitial?.Invoke();
    }

    public void ShowRewarded(string placement)
    {
        Log.Info("FakeAdsProvider: rewarded shown");
        OnShowRewarded?.Invoke(true);
    }

    public void SetBanner(bool bannerEnabled) => Log.Info($"FakeAdsProvider: BannerEnabled-{bannerEnabled}");

    public void SetMRECAds(bool enabled) => Log.Info($"FakeAdsProvider: MRECEnabled-{enabled}");
}
