using UAds.UAnalyticsProvider;

namespace Tessaran.Tests;

public sealed class AdLibraryTests : IDisposable
{
    private readonly Sandbox _sandbox = new();
    private readonly UAdsConfig _config = new();

    public void Dispose() => _sandbox.Dispose();

    [Theory]
    [InlineData(false, NoAdsAdUnitBehaviour.TotalSkip, true, true)]
    [InlineData(true, NoAdsAdUnitBehaviour.ShowAdAsUsual, true, true)]
    [InlineData(true, NoAdsAdUnitBehaviour.ExecuteAction, false, true)]
    [InlineData(true, NoAdsAdUnitBehaviour.TotalSkip, false, false)]
    public void The_no_ads_mode_decides_what_is_shown_and_who_is_called_back(
        bool noAds, NoAdsAdUnitBehaviour behaviour, bool shown, bool called)
    {
        _config.NoAdsBehaviourConfig.Interstitial = _config.NoAdsBehaviourConfig.Rewarded = behaviour;
        Start(new UAnalyticsProviderFactory());
        UAdsFacade.SetNoAds(noAds);

        var calls = 0;
        UAdsFacade.ShowInterstitial("a", () => calls++);
        // A call to onNoReward leaves a negative count, which matches neither 0 nor 2, so it fails
        // every row.
        UAdsFacade.ShowRewarded("b", () => calls++, onNoReward: () => calls = -9);
        AnalyticsFacade.WaitForWorkers();
        _sandbox.Step();

        Assert.Equal(called ? 2 : 0, calls);
        Assert.Equal(shown ? 2 : 0, Lines("FakeAdsProvider:").Count(line => line.EndsWith(" shown", StringComparison.Ordinal)));
        // Availability is reported once per request even if nothing is shown, while a shown ad
        // adds both a start and a watch event: 2 ads, 4 lines.
        Assert.Equal(2, Lines("video_ads_available").Count());
        Assert.Equal(shown ? 4 : 0, Lines("video_ads_started").Count() + Lines("video_ads_watch").Count());
    }

    [Fact]
    public void The_no_ads_mode_outlasts_the_library_and_keeps_the_banner_down()
    {
        _config.NoAdsBehaviourConfig.MREC = BannerBehaviour.Enabled;
        Start();
        _sandbox.Step();
        UAdsFacade.SetNoAds(true);

        UAdsFacade.DeInit();
        UAdsFacade.Init();
        _sandbox.Step();

        // The list is exact and in order: both come up at first, then the banner is down while the
        // MREC stays up, as its own behaviour is Enabled.
        Assert.Equal(
            ["BannerEnabled-True", "MRECEnabled-True", "BannerEnabled-False", "MRECEnabled-True"],
            Lines("FakeAdsProvider: ").Select(line => line.Split(' ')[1]));
        Assert.All(Scenes.Roots.Where(root => root.Name == "[Ads]"), root => Assert.Empty(root.Components));
    }

    [Fact]
    public void Interstitials_skip_the_first_request_and_early_levels_and_keep_a_real_time_pause_after_any_ad()
    {
        Start();
        // Game time stands still from here, so only real time can end the pause.
        Time.Scale = 0;

        Assert.False(RequestAfter(60, level: 5));
        Assert.False(RequestAfter(0, level: 1));
        Assert.True(RequestAfter(0, level: 2));
        // The pause ends at 35 seconds: 34.75 is too short, and 0.25 more is enough, which also
        // shows that a refused request does not restart it. Both numbers are exact in binary, so
        // their sum has no rounding error.
        Assert.False(RequestAfter(34.75f, level: 2));
        Assert.True(RequestAfter(0.25f, level: 2));

        _sandbox.Runtime.Step(30);
        UAdsFacade.ShowRewarded("bonus", () => { });
        // It is 50 seconds since the last interstitial but only 20 since the rewarded ad, which
        // has restarted the pause. The next request comes at 20 + 15 = 35.
        Assert.False(RequestAfter(20, level: 2));
        Assert.True(RequestAfter(15, level: 2));
        Assert.Equal(3, Lines("interstitial shown").Count());

        bool RequestAfter(float seconds, int level)
        {
            _sandbox.Runtime.Step(seconds);
            return UAdsFacade.TryConditionalShowInterstitial(level, "finish", null);
        }
    }

    [Fact]
    public void Failed_loads_back_off_to_64_seconds_and_a_success_starts_over()
    {
        LocalMediation.Current.FailsToLoad = true;
        Start(new MaxSDKProviderFactory(new MaxSDKConfig(), null));
        // Subscribed before the first frame is stepped, so that the very first failure is counted.
        var (interstitial, rewarded) = (Failures(Mediation.Sdk.Interstitial), Failures(Mediation.Sdk.Rewarded));

        _sandbox.Wait(192);
        // Eight failures give seven gaps, which add up to 190 of the 192 seconds. The next try is
        // due at about 254, within the 64 seconds waited below.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Gaps(interstitial));
        Assert.Equal(Gaps(interstitial), Gaps(rewarded));

        LocalMediation.Current.FailsToLoad = false;
        _sandbox.Wait(64);
        Assert.True(UAdsFacade.RewardedAvailable);

        // A failure to show reloads at once, and that load is the first to fail.
        rewarded.Clear();
        (LocalMediation.Current.FailsToShow, Device.Current.IsNetworkReachable) = (true, false);
        UAdsFacade.ShowRewarded("bonus", () => Assert.Fail("Paid for an ad that never showed."));
        // Failures come at about 0, 2 and 6 seconds, and the next would be at 14. Gaps of 2 and 4
        // show that the successful load has reset the delay from 64.
        _sandbox.Wait(6.5f);
        Assert.Equal([2, 4], Gaps(rewarded));
        Assert.Equal(3, Lines("Rewarded ad failed to load with error code: NoNetwork").Count());

        static List<float> Failures(IFullScreenAds ads)
        {
            List<float> times = [];
            ads.LoadFailed += _ => times.Add(Time.Now);
            return times;
        }

        static IEnumerable<int> Gaps(List<float> times) => times.Zip(times.Skip(1), (a, b) => (int)MathF.Round(b - a));
    }

    [Fact]
    public void A_factory_asset_wins_over_one_on_a_template_which_wins_over_the_fallback()
    {
        Template<SceneObject> template = () =>
        {
            var root = new SceneObject("Sink");
            root.AddChild("Child").Add(new WrapperFactory());
            return root;
        };

        Start(template);
        Assert.IsType<UAnalyticsProviderWrapper>(UAdsFacade.UAdsInstance.AnalyticsProvider);

        UAdsFacade.DeInit();
        // The template is listed first and still loses, so the order of resources does not decide.
        Start(template, new UAnalyticsProviderFactory());
        Assert.IsType<UAnalyticsProvider>(UAdsFacade.UAdsInstance.AnalyticsProvider);
    }

    /// <summary>
    /// Failed loads are found here because they are logged as information; an error would fail the
    /// test when the sandbox is disposed.
    /// </summary>
    private IEnumerable<string> Lines(string part) => _sandbox.Logged(LogLevel.Info).Where(line => line.Contains(part));

    private void Start(params object[] resources) => _sandbox.Runtime.Start(new GameDefinition
    {
        ResourceFolders = new Dictionary<string, IReadOnlyList<object>>
        {
            ["UAds/"] = [new UAdsConfigSO { UAdsConfig = _config }, .. resources],
        },
        BeforeFirstScene = UAdsFacade.Init,
    });

    private sealed class WrapperFactory : AMBAnalyticsProviderFactory
    {
        public override IAnalyticsProvider CreateProvider() => new UAnalyticsProviderWrapper(null);
    }
}
