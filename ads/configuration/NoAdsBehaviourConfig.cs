namespace UAds.Configuration;

/// <summary>What each kind of ad does while the no-ads mode is on.</summary>
public sealed class NoAdsBehaviourConfig
{
    public NoAdsAdUnitBehaviour Interstitial = NoAdsAdUnitBehaviour.ExecuteAction;
    public NoAdsAdUnitBehaviour Rewarded = NoAdsAdUnitBehaviour.ShowAdAsUsual;
    public BannerBehaviour Banner = BannerBehaviour.Disabled;
    public BannerBehaviour MREC = BannerBehaviour.Disabled;
}

/// <summary>Show the ad, skip it but act as if it had been watched, or do nothing at all.</summary>
public enum NoAdsAdUnitBehaviour { ShowAdAsUsual, ExecuteAction, TotalSkip }

/// <summary>Whether a banner or rectangle may still show.</summary>
public enum BannerBehaviour { Enabled, Disabled }
