namespace UAds;

/// <summary>The sink to which the ad service reports what happens to its ads.</summary>
public interface IAnalyticsProvider
{
    void OnInterstitialAdsAvailable(string placement, bool available);

    void OnInterstitialAdsStarted(string placement, string result);

    void OnInterstitialAdsWatched(string placement, string result);

    void OnRewardedAdsAvailable(string placement, bool available);

    void OnRewardedAdsStarted(string placement, string result);

    void OnRewardedAdsWatched(string placement, string result);

    void OnBannerLoad();

    void OnBannerAdClicked();
}

/// <summary>Makes the sink; the library looks for one in its resource folder.</summary>
public interface IAnalyticsProviderFactory
{
    IAnalyticsProvider CreateProvider();
}

/// <summary>A sink factory that sits on a template.</summary>
public abstract class AMBAnalyticsProviderFactory : SceneComponent, IAnalyticsProviderFactory
{
    public abstract IAnalyticsProvider CreateProvider();
}

/// <summary>A sink factory that is a data asset.</summary>
public abstract class ASOAnalyticsProviderFactory : IAnalyticsProviderFactory
{
    public abstract IAnalyticsProvider CreateProvider();
}
