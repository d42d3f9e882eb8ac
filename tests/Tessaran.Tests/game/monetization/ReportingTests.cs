using UAds.UAnalyticsProvider;
using UAnalytics.Samples.LevelProgressionTracker;

namespace Tessaran.Tests;

public sealed class ReportingTests
{
    [Fact]
    public void Played_levels_yield_their_events_at_both_services()
    {
        // The same multiplier on every sector makes the wheel's result certain, wherever it stops.
        using var game = Game.InLevel(Save.Veteran(level: 1),
            content => content.Roulette.RouletesData.ForEach(sector => sector.Multiplier = 1.5f));
        // Saved levels count from 0 and reported ones from 1, so level 1 is reported as 2.
        Assert.Equal(
            [Level(game, "level_start", 2), Ad("available", "interstitial", "on_worldmap_attack", "not_available")],
                game.TakeEvents());

        game.Wait(6.5f);
        game.EndRound(won: true, reward: 100);
        Assert.Equal([Level(game, "level_complete", 2) + " attempt_run=1 time_spent=7"], game.TakeEvents());

        game.Wait(1);
        game.Tap("Claim");
        game.EnterNextRound();
        // The expected lines stand in alphabetical order, not in order of play: the ad was claimed
        // before level 3 started.
        Assert.Equal(
            [
                Level(game, "level_start", 3),
                "rewarded_ads_result placement=roulette result=used value=x1.5",
                Ad("available", "rewarded", "round_won_roulette", "success"),
                Ad("started", "rewarded", "round_won_roulette", "start"),
                Ad("watch", "rewarded", "round_won_roulette", "watched"),
            ],
            game.TakeEvents());

        // The lines above compare only text and would not notice a number sent as a string.
        Assert.IsType<int>(LocalAppMetrica.Current.Sent.First(sent => sent.Name == "level_start").Properties!["level_number"]);
    }

    [Fact]
    public void A_decline_asks_for_an_interstitial_which_the_pacing_lets_through_after_its_pause()
    {
        using var game = Game.InLevel(Save.Veteran(level: 1));
        // Entering the level asks for an interstitial too, and its event would otherwise turn up
        // in the first Decline.
        game.TakeEvents();

        Assert.Equal([Ad("available", "interstitial", "on_no_thanks_pressed", "not_available")], Decline());
        Assert.Null(LocalMediation.Current.OpenCard);

        // The pacing refuses an interstitial this early; after the pause the same steps get one
        // through.
        game.Wait(30);
        Assert.Equal(
            [
                Ad("available", "interstitial", "level_finish", "success"),
                Ad("available", "interstitial", "on_no_thanks_pressed", "success"),
                Ad("started", "interstitial", "level_finish", "start"),
            ],
            Decline());
        Assert.False(Game.CanTap("Menu"));

        game.Tap("Close ad");
        Assert.Equal([Ad("watch", "interstitial", "level_finish", "watched")], game.TakeEvents());

        // Wins a round, turns down the wheel and goes on to the next level. Only interstitial
        // lines are returned; the unused wheel is checked here instead.
        string[] Decline()
        {
            game.EndRound(won: true, reward: 100);
            game.Tap("No thanks");
            game.EnterNextRound();
            var events = game.TakeEvents();
            Assert.Contains("rewarded_ads_result placement=roulette result=not_used", events);
            return [.. events.Where(line => line.Contains("interstitial"))];
        }
    }

    [Fact]
    public void Attempts_at_a_level_are_counted_across_restarts_and_losses_send_nothing()
    {
        using var game = Game.InLevel(Save.Veteran(level: 1));
        game.EndRound(won: false, reward: 10);
        game.Tap("No thanks");
        game.EnterNextRound();
        // Sent is read directly here, so the workers that deliver the events must be done first.
        AnalyticsFacade.WaitForWorkers();
        game.Step();
        Assert.Equal(["level_start", "level_start"], LocalAppsFlyer.Current.Sent.Select(sent => sent.Name)
            .Where(name => name.Contains("level")));

        game.Restart();
        game.EndRound(won: true, reward: 10);
        // The first start, the retry after the loss and the restart make three attempts.
        Assert.Contains(game.TakeEvents(), line => line.Contains("attempt_run=3"));
    }

    [Theory]
    [InlineData(-5, 1)]
    [InlineData(int.MinValue, 1)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void A_damaged_attempt_count_starts_again_at_one_and_a_full_one_stays_full(int stored, int reported)
    {
        // The stored tracker level 2 is the level being played, so the stored attempt is continued
        // instead of a new count begun. A full count must not overflow to a negative one.
        using var game = Game.InLevel(Save.Veteran(level: 1)
            .With("ba_t_lp_last_tracker_level", 2)
            .With("ba_t_lp_last_run_attempt", stored));
        game.TakeEvents();

        game.EndRound(won: true, reward: 10);

        var completion = Assert.Single(game.TakeEvents());
        Assert.StartsWith("level_complete level_number=2 ", completion);
        Assert.Equal($"attempt_run={reported}", completion.Split(' ').Single(part => part.StartsWith("attempt_run=")));
        Assert.Equal(reported, Prefs.GetInt("ba_t_lp_last_run_attempt"));
    }

    [Fact]
    public void The_fuller_tracker_also_reports_a_loss()
    {
        using var game = Game.InLevel(edit: content => content.EditProviders = providers => providers.Add(new FullerTracking()));
        game.TakeEvents();

        game.EndRound(won: false, reward: 10);

        // This tracker writes regular and non_specified, where the line built by Level has
        // not_specified for both.
        Assert.Matches("^level_fail .* level_type=regular location_name=non_specified attempt_run=",
            Assert.Single(game.TakeEvents()));
    }

    [Fact]
    public void Banner_and_rectangle_show_when_configured_and_a_click_on_the_banner_is_reported()
    {
        using var game = Game.Launch(edit: content =>
            content.Ads.UAdsConfig.EnableBannerOnStart = content.Ads.UAdsConfig.EnableMRECOnStart = true);
        game.Wait(1);
        // The game is only launched and no level entered, so the test sets the provider itself
        // before the click.
        UAdsFacade.UAdsInstance.SetAnalyticsProvider(new UAnalyticsProvider());

        Assert.True(Game.CanTap("Rectangle ad"));
        game.Tap("Banner ad");
        Assert.Equal(["banner_ads_clicked ad_type=banner placement=banner result=clicked connection=True"], game.TakeEvents());

        UAdsFacade.SetNoAds(true);
        // The result is null only if both ads are gone.
        Assert.Null(Game.FindElement("Banner ad") ?? Game.FindElement("Rectangle ad"));
    }

    [Fact]
    public void The_mediation_debugger_tells_what_is_loaded_and_closes_without_using_an_ad_up()
    {
        using var game = Game.InLevel();

        Mediation.Sdk.ShowMediationDebugger();
        Assert.Equal("Interstitial: ready\nRewarded: ready", LocalMediation.Current.OpenCard!.Caption.Text);
        game.Tap("Close ad");

        Assert.Null(LocalMediation.Current.OpenCard);
        // Looking at the debugger's card must not count as showing either of the ads it lists.
        Assert.True(UAdsFacade.InterstitialAvailable && UAdsFacade.RewardedAvailable);
    }

    [Fact]
    public void A_custom_sink_is_wrapped_once_when_the_first_level_spawns()
    {
        using var game = Game.Launch(Save.Veteran(level: 1));
        var custom = new CountingSink();
        // Has to come before the level is entered, since the sink is wrapped when the first level
        // spawns.
        UAdsFacade.UAdsInstance.SetAnalyticsProvider(custom);
        game.EnterLevel();
        game.TakeEvents();

        UAdsFacade.ShowRewarded("bonus", () => { });

        // The custom sink hears of the start once, while the game's own reporting still yields two
        // events, so neither side is lost or doubled.
        Assert.Equal((1, 2), (custom.Started, game.TakeEvents().Length));
    }

    private static string Ad(string stage, string type, string placement, string result) =>
        $"video_ads_{stage} ad_type={type} placement={placement} result={result} connection=True";

    /// <summary>
    /// Reads the address from the level now loaded, so the line must be built while that level is
    /// still there. Single fails if there is not exactly one.
    /// </summary>
    private static string Level(Game game, string name, int number) =>
        $"{name} level_number={number} level_name={Address(game)} level_type=not_specified location_name=not_specified";

    private static string Address(Game game) =>
        game.All<AddressableLevelAsset>().Single().Get<AddressableLevelAsset>().TargetAddres;

    /// <summary>
    /// Counts only starts of rewarded ads; the other methods are empty because the interface
    /// demands them.
    /// </summary>
    private sealed class CountingSink : IAnalyticsProvider
    {
        public int Started { get; private set; }

        public void OnRewardedAdsStarted(string placement, string result) => Started++;
        public void OnRewardedAdsAvailable(string placement, bool available) { }
        public void OnRewardedAdsWatched(string placement, string result) { }
        public void OnInterstitialAdsAvailable(string placement, bool available) { }
        public void OnInterstitialAdsStarted(string placement, string result) { }
        public void OnInterstitialAdsWatched(string placement, string result) { }
        public void OnBannerLoad() { }
        public void OnBannerAdClicked() { }
    }

    private sealed class FullerTracking : ISystemsProvider
    {
        public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems) =>
            new SystemGroup(world, "Tracking").Add(new LevelProgressionAnalyticsEventsTracker());
    }
}
