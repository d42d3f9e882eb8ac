/*
 * Forwards static calls to one UAds service, which is kept with its interstitial decider and the
 * settings in a State object from Runtime.State. The first member that needs the service runs
 * Build, which looks for provider and analytics factories in the resource folder, falls back on
 * substitutes where there are none, and ties the decider's timer to the end of ads. Config can be
 * read without building the service. DeInit forgets both, so the next use looks them up and builds
 * again.
 */
namespace UAds;

/// <summary>The game's door to advertisements. It builds itself from the library's resource folder on first use.</summary>
public static class UAdsFacade
{
    public static UAds UAdsInstance => Ready.Service;

    /// <summary>
    /// Without a settings asset the defaults of a new UAdsConfig apply. The result is cached and
    /// the same object goes to the service, so a no-ads behaviour changed here affects its next
    /// request.
    /// </summary>
    public static UAdsConfig Config => Current.Config ??=
        Assets.InFolder<UAdsConfigSO>(StaticData.ResourcesSubforlder).FirstOrDefault()?.UAdsConfig ?? new UAdsConfig();

    public static bool NoAdsEnabled => UAdsInstance.NoAdsEnabled;

    public static bool RewardedAvailable => UAdsInstance.RewardedAvailable;

    public static bool InterstitialAvailable => UAdsInstance.InterstitialAvailable;

    private static State Current => Runtime.State<State>();

    /// <summary>
    /// The library is stored only once Build has returned, so code running inside Build must not
    /// come back here, or it would start a second build.
    /// </summary>
    private static Library Ready => Current.Library ??= Build();

    public static void Init() => _ = Ready;

    public static void DeInit() => (Current.Library, Current.Config) = (null, null);

    public static void SetNoAds(bool noAdsEnabled) => UAdsInstance.SetNoAds(noAdsEnabled);

    public static void ShowRewarded(string placement, Action<bool>? onComplete) =>
        UAdsInstance.ShowRewarded(placement, onComplete);

    /// <summary>
    /// A missing action is skipped: with hasReward false and no onNoReward, nothing runs.
    /// </summary>
    public static void ShowRewarded(string placement, Action? onGetReward, Action? onNoReward = null) =>
        ShowRewarded(placement, hasReward => (hasReward ? onGetReward : onNoReward)?.Invoke());

    /// <summary>Shows an interstitial whatever the pacing says.</summary>
    public static void ShowInterstitial(string placement, Action? onComplete) =>
        UAdsInstance.ShowInterstitial(placement, onComplete);

    public static void ConditionalShowInterstitial(int currentLevel, string placement, Action? onComplete) =>
        TryConditionalShowInterstitial(currentLevel, placement, onComplete);

    /// <inheritdoc cref="IInterstitialShowDecider.TryShowInterstitial"/>
    public static bool TryConditionalShowInterstitial(int currentLevel, string placement, Action? onComplete) =>
        Ready.Decider.TryShowInterstitial(currentLevel, placement, onComplete);

    public static void SetBanner(bool bannerEnabled) => UAdsInstance.SetBanner(bannerEnabled);

    public static void ShowBanner() => SetBanner(true);

    public static void HideBanner() => SetBanner(false);

    public static void SetMRECAds(bool enabled) => UAdsInstance.SetMREC(enabled);

    public static void ShowMRECAds() => SetMRECAds(true);

    public static void HideMRECAds() => SetMRECAds(false);

    private static Library Build()
    {
        var root = Scenes.KeepAcrossLoads(new SceneObject("[Ads]"));
        var folder = new AdResources(root);
        var adapter = folder.Find<IAdsProviderFactory>()?.CreateProvider() ?? new FakeAdsProvider();
        var sink = folder.Find<IAnalyticsProviderFactory>()?.CreateProvider() ?? new NoAnalyticsProvider();
        var noAds = new DefaultNoAdsStateHolder(StaticData.NoAdsSaveKey);
        // Must come before the start switchers are put to work, because the service consults this
        // state when they ask for a banner or rectangle.
        noAds.Load();

        var service = new UAds(adapter, sink, Config, noAds);
        var decider = new DefaultInterstitialShowDecider(service, Config.InterstitialShowDeciderConfig);
        // Either kind of ad resets the same timer. The service raises these events last, so the
        // reset follows the caller's own action.
        service.OnShowRewarded += _ => decider.ResetTimer();
        service.OnShowInterstitial += decider.ResetTimer;

        // The service is handed over directly, so the switcher need not ask the facade for it. A
        // false setting is applied too, as a request to hide.
        BannerStateSwitcherOnStart.AddNewTo(root, Config.EnableBannerOnStart, service);
        MRECStateSwitcherOnStart.AddNewTo(root, Config.EnableMRECOnStart, service);
        return new Library(service, decider);
    }

    private sealed record Library(UAds Service, IInterstitialShowDecider Decider);

    private sealed class State
    {
        public Library? Library { get; set; }
        public UAdsConfig? Config { get; set; }
    }
}
