/*
 * Connects IAdsProvider to the service behind Mediation.Sdk. Init must come first, because the
 * other members read the configuration it stores; the service's answer then leads to SetUpAdUnits,
 * directly or through the consent dialog. Each setup method subscribes its handlers before it
 * requests a first load or creates a view. After that, KeepLoaded fetches a new full-screen ad
 * after each showing or failure, while the service's Hidden and RewardReceived events become the
 * end events that UAds listens for.
 */
namespace UAds.Integrations.MaxSDK;

/// <summary>
/// The adapter for the mediation service: it obtains consent, then keeps one interstitial and one rewarded ad loaded.
/// A rewarded ad that is closed early raises nothing at all.
/// </summary>
public sealed class MaxSDKProvider : SceneComponent, IAdsProvider
{
    private const int LongestBackOffExponent = 6;

    private readonly IMediationSdk _sdk = Mediation.Sdk;
    private MaxSDKConfig _config = null!;
    /// <summary>
    /// Tells the log line at dismissal whether the reward came; listeners learn of it through
    /// OnShowRewarded instead.
    /// </summary>
    private bool _hasReward;
    /// <summary>
    /// Remembers the last requested visibility, so that a request made before the view exists can
    /// be applied once it does.
    /// </summary>
    private bool _bannerActive;
    private bool _mrecActive;

    public event Action<bool>? OnShowRewarded;

    public event Action? OnShowInterstitial;

    public event Action? OnBannerLoad;

    public event Action? OnBannerClick;

    public bool InterstitialAvailable => _sdk.Interstitial.IsReady(_config.InterstitialAdUnitId);

    public bool RewardedAvailable => _sdk.Rewarded.IsReady(_config.RewardedAdUnitId);

    public void Init(MaxSDKConfig config, ConsentDialog? consentDialog)
    {
        _config = config;
        // Subscribed before Initialize is called, so the answer cannot be missed. The dialog calls
        // SetUpAdUnits at once if its key is already stored, otherwise when the player accepts.
        _sdk.Initialized += consentApplies =>
        {
            if (consentApplies && consentDialog is not null) consentDialog.Init(SetUpAdUnits);
            else SetUpAdUnits();
        };
        _sdk.Initialize(config.MaxSDKKey);
    }

    public void ShowInterstitial(string placement)
    {
        // Readiness is checked again at the moment of showing; if the ad is gone, the call ends
        // without raising an event.
        if (InterstitialAvailable) _sdk.Interstitial.Show(_config.InterstitialAdUnitId);
    }

    public void ShowRewarded(string placement)
    {
        _hasReward = false;
        if (RewardedAvailable) _sdk.Rewarded.Show(_config.RewardedAdUnitId);
    }

    public void SetBanner(bool bannerEnabled)
    {
        // The assignment inside the call both records the wish and passes it on. With an empty id
        // neither happens.
        if (_config.BannerAdUnitId != "") _sdk.Banner.SetVisible(_config.BannerAdUnitId, _bannerActive = bannerEnabled);
    }

    public void SetMRECAds(bool enabled)
    {
        if (_config.MRECAdUnitUD != "") _sdk.MRec.SetVisible(_config.MRECAdUnitUD, _mrecActive = enabled);
    }

    private void SetUpAdUnits()
    {
        SetUpInterstitial(_sdk.Interstitial);
        SetUpRewarded(_sdk.Rewarded);
        if (_config.BannerAdUnitId != "") SetUpBanner(_sdk.Banner);
        if (_config.MRECAdUnitUD != "") SetUpMRec(_sdk.MRec);
        // Set last, when handlers are attached and first loads requested, but without waiting for
        // an ad to arrive.
        ConsentDialog.CanLoadGame = true;
    }

    private void SetUpInterstitial(IFullScreenAds ads)
    {
        ads.Loaded += () => Note("Interstitial loaded");
        ads.LoadFailed += error => Note($"Interstitial failed to load with error code: {error}");
        ads.DisplayFailed += error => Note($"Interstitial failed to display with error code: {error}");
        ads.RevenuePaid += () => Note("Interstitial revenue paid");
        // KeepLoaded adds its own Hidden handler after this one, so the game's listeners run
        // before the next load is requested.
        ads.Hidden += () =>
        {
            Note("Interstitial dismissed");
            Log.Guard(OnShowInterstitial);
        };
        KeepLoaded(ads, _config.InterstitialAdUnitId);
    }

    private void SetUpRewarded(IFullScreenAds ads)
    {
        ads.Loaded += () => Note("Rewarded ad loaded");
        ads.LoadFailed += error => Note($"Rewarded ad failed to load with error code: {error}");
        ads.DisplayFailed += error => Note($"Rewarded ad failed to display with error code: {error}");
        ads.RevenuePaid += () => Note("Rewarded ad revenue paid");
        ads.Displayed += () => Note("Rewarded ad displayed");
        ads.Clicked += () => Note("Rewarded ad clicked");
        // The reward is announced here and not at Hidden, so the game's action runs before the
        // dismissal is handled.
        ads.RewardReceived += () =>
        {
            OnShowRewarded?.Invoke(true);
            _hasReward = true;
            Note("Rewarded ad received reward");
        };
        ads.Hidden += () =>
        {
            Note($"Rewarded ad dismissed; hasReward = {_hasReward}");
            _hasReward = false;
        };
        KeepLoaded(ads, _config.RewardedAdUnitId);
    }

    private void KeepLoaded(IFullScreenAds ads, string unitId)
    {
        // Captured by the handlers below, so each format counts its own failures in a row; a
        // successful load starts the count again.
        var retryAttempt = 0;
        ads.Loaded += () => retryAttempt = 0;
        // The count rises before it is used: the first failure gives a delay of 2, the third 8,
        // and from the sixth on it stays at 64. Failed displays and dismissals reload without
        // delay.
        ads.LoadFailed += _ => After(1 << Math.Min(LongestBackOffExponent, ++retryAttempt), Load);
        ads.DisplayFailed += _ => Load();
        ads.Hidden += Load;
        Load();

        void Load() => ads.Load(unitId);
    }

    private void SetUpBanner(IAdViews banner)
    {
        banner.Loaded += () => OnBannerLoad?.Invoke();
        banner.Clicked += () => OnBannerClick?.Invoke();
        banner.Loaded += () => Note("Banner ad loaded");
        banner.LoadFailed += error => Note($"Banner ad failed to load with error code: {error}");
        banner.Clicked += () => Note("Banner ad clicked");
        banner.RevenuePaid += () => Note("Banner ad revenue paid");
        banner.Create(_config.BannerAdUnitId, _config.BannerPosition);
        banner.SetBackgroundColor(_config.BannerAdUnitId, _config.BannerBackgroundColor);
        // Applies a wish that came before setup, such as the start switcher's request made while
        // the player was still being asked for consent.
        SetBanner(_bannerActive);
    }

    private void SetUpMRec(IAdViews rectangle)
    {
        rectangle.Loaded += () => Log.Info("MRec ad loaded");
        rectangle.LoadFailed += error => Log.Info($"MRec ad failed to load with error code: {error}");
        rectangle.Clicked += () => Log.Info("MRec ad clicked");
        rectangle.RevenuePaid += () => Log.Info("MRec ad revenue paid");
        rectangle.Create(_config.MRECAdUnitUD, _config.MRECPosition);
        SetMRECAds(_mrecActive);
    }

    /// <summary>
    /// Reads the flag on each call, so logging can be switched while the game runs.
    /// </summary>
    private void Note(string line)
    {
        if (_config.ProviderLogging) Log.Info(line);
    }
}
