namespace UAds;

/// <summary>One ad network behind the library. Its events arrive on the main thread.</summary>
public interface IAdsProvider
{
    bool InterstitialAvailable { get; }

    bool RewardedAvailable { get; }

    /// <summary>A rewarded ad has ended; true when the reward was earned.</summary>
    event Action<bool>? OnShowRewarded;

    /// <summary>An interstitial has ended.</summary>
    event Action? OnShowInterstitial;

    event Action? OnBannerLoad;

    event Action? OnBannerClick;

    void ShowInterstitial(string placement);

    void ShowRewarded(string placement);

    void SetBanner(bool bannerEnabled);

    void SetMRECAds(bool enabled);
}

/// <summary>Makes the ad network's adapter; the library looks for one in its resource folder.</summary>
public interface IAdsProviderFactory
{
    IAdsProvider CreateProvider();
}

/// <summary>An adapter factory that sits on a template.</summary>
public abstract class AMBAdsProviderFactory : SceneComponent, IAdsProviderFactory
{
    public abstract IAdsProvider CreateProvider();
}

/// <summary>An adapter factory that is a data asset.</summary>
public abstract class ASOAdsProviderFactory : IAdsProviderFactory
{
    public abstract IAdsProvider CreateProvider();
}
