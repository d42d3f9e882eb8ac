/*
 * Passes show requests to an IAdsProvider after checking the no-ads mode, which lets the ad play,
 * runs the caller's action at once or drops the request. ShowInterstitial and ShowRewarded store
 * the action and placement, and the provider's end events, subscribed in the constructor, bring
 * them back through EndInterstitial and EndRewarded. Each of these two formats has a single slot,
 * so a newer request that reaches the provider replaces the older one. Banner and rectangle
 * requests have no callback: hiding goes through in either mode, while showing depends on it.
 */
namespace UAds;

/// <summary>
/// The ad service: applies the no-ads mode to show requests and reports them. A request for an ad that is not ready calls
/// nothing back, so no caller may wait for an answer.
/// </summary>
public sealed class UAds
{
    private const string Started = "start";
    private const string Watched = "watched";

    private readonly IAdsProvider _adsProvider;
    private readonly UAdsConfig _uAdsConfig;
    private readonly INoAdsStateHolder _noAdsStateHolder;
    private Action? _lastInterstitialAction;
    private string _lastInterstitialPlacement = "";
    private Action<bool>? _lastRewardedAction;
    private string _lastRewardedPlacement = "";

    public UAds(IAdsProvider adsProvider, IAnalyticsProvider? analyticsProvider, UAdsConfig uAdsConfig,
        INoAdsStateHolder noAdsStateHolder)
    {
        (_adsProvider, AnalyticsProvider) = (adsProvider, analyticsProvider);
        (_uAdsConfig, _noAdsStateHolder) = (uAdsConfig, noAdsStateHolder);
        adsProvider.OnShowInterstitial += EndInterstitial;
        adsProvider.OnShowRewarded += EndRewarded;
        // Reads the property when the event fires, so a provider set later through
        // SetAnalyticsProvider receives banner events too.
        adsProvider.OnBannerLoad += () => AnalyticsProvider?.OnBannerLoad();
        adsProvider.OnBannerClick += () => AnalyticsProvider?.OnBannerAdClicked();
    }

    /// <summary>Raised after an interstitial has ended and its caller has been told.</summary>
    public event Action? OnShowInterstitial;

    /// <summary>Raised after a rewarded ad has ended and its caller has been told; true when the reward was earned.</summary>
    public event Action<bool>? OnShowRewarded;

    public IAnalyticsProvider? AnalyticsProvider { get; private set; }

    public bool InterstitialAvailable => _adsProvider.InterstitialAvailable;

    public bool RewardedAvailable => _adsProvider.RewardedAvailable;

    public bool NoAdsEnabled => _noAdsStateHolder.NoAdsEnabled;

    private NoAdsBehaviourConfig WithoutAds => _uAdsConfig.NoAdsBehaviourConfig;

    /// <summary>
    /// Null turns reporting off, since each report is made through a null check.
    /// </summary>
    public void SetAnalyticsProvider(IAnalyticsProvider? analyticsProvider)
    {
        Log.Info($"<color=teal>UAds_Analytics:</color> init ads analytics: {analyticsProvider}");
        AnalyticsProvider = analyticsProvider;
    }

    public void ShowInterstitial(string placement, Action? onComplete)
    {
        // Read once, so that the value reported is the value acted on. The check comes before the
        // mode, so even ExecuteAction runs the action only when an ad is ready.
        var available = InterstitialAvailable;
        AnalyticsProvider?.OnInterstitialAdsAvailable(placement, available);
        if (!available) return;

        switch (BehaviourNow(WithoutAds.Interstitial))
        {
            // Action and placement are stored before the provider is called, so an end event
            // raised from inside that call already finds them.
            case NoAdsAdUnitBehaviour.ShowAdAsUsual:
                (_lastInterstitialAction, _lastInterstitialPlacement) = (onComplete, placement);
                AnalyticsProvider?.OnInterstitialAdsStarted(placement, Started);
                _adsProvider.ShowInterstitial(placement);
                break;
            // The action runs before this method returns, with no started or watched report and
            // without raising OnShowInterstitial. TotalSkip matches no case, so its caller hears
            // nothing.
            case NoAdsAdUnitBehaviour.ExecuteAction:
                onComplete?.Invoke();
                break;
        }
    }

    public void ShowRewarded(string placement, Action<bool>? onComplete)
    {
        var available = RewardedAvailable;
        AnalyticsProvider?.OnRewardedAdsAvailable(placement, available);
        if (!available) return;

        switch (BehaviourNow(WithoutAds.Rewarded))
        {
            case NoAdsAdUnitBehaviour.ShowAdAsUsual:
                (_lastRewardedAction, _lastRewardedPlacement) = (onComplete, placement);
                AnalyticsProvider?.OnRewardedAdsStarted(placement, Started);
                _adsProvider.ShowRewarded(placement);
                break;
            // Counts as an earned reward: the caller gets true although no ad played, and
            // OnShowRewarded stays silent.
            case NoAdsAdUnitBehaviour.ExecuteAction:
                onComplete?.Invoke(true);
                break;
        }
    }

    public void SetBanner(bool bannerEnabled)
    {
        // With the mode on and the banner Disabled, a call with true stops here, while a call with
        // false still reaches the provider.
        if (!bannerEnabled || MayShow(WithoutAds.Banner)) _adsProvider.SetBanner(bannerEnabled);
    }

    public void SetMREC(bool mrecadsEnabled)
    {
        if (!mrecadsEnabled || MayShow(WithoutAds.MREC)) _adsProvider.SetMRECAds(mrecadsEnabled);
    }

    /// <summary>
    /// Switches and stores the no-ads mode. Switching it off brings no banner back; that is the caller's choice.
    /// </summary>
    public void SetNoAds(bool noAdsEnabled)
    {
        // Hiding passes MayShow's check in either mode, so this works although the new state is
        // stored only further down. A view configured as Enabled is left as it is.
        if (noAdsEnabled && WithoutAds.Banner == BannerBehaviour.Disabled) SetBanner(false);
        if (noAdsEnabled && WithoutAds.MREC == BannerBehaviour.Disabled) SetMREC(false);
        _noAdsStateHolder.SetNoAds(noAdsEnabled, autoSave: true);
    }

    /// <summary>
    /// The configured behaviour counts only while the mode is on: with it off, even TotalSkip
    /// becomes ShowAdAsUsual.
    /// </summary>
    private NoAdsAdUnitBehaviour BehaviourNow(NoAdsAdUnitBehaviour withoutAds) =>
        NoAdsEnabled ? withoutAds : NoAdsAdUnitBehaviour.ShowAdAsUsual;

    private bool MayShow(BannerBehaviour withoutAds) => !NoAdsEnabled || withoutAds == BannerBehaviour.Enabled;

    private void EndInterstitial()
    {
        // The caller's action comes first, so listeners of the public event see the game after
        // that action has run.
        _lastInterstitialAction?.Invoke();
        AnalyticsProvider?.OnInterstitialAdsWatched(_lastInterstitialPlacement, Watched);
        OnShowInterstitial?.Invoke();
    }

    private void EndRewarded(bool hasReward)
    {
        _lastRewardedAction?.Invoke(hasReward);
        AnalyticsProvider?.OnRewardedAdsWatched(_lastRewardedPlacement, Watched);
        OnShowRewarded?.Invoke(hasReward);
    }
}
