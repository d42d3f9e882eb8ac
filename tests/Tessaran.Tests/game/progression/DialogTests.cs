/*
 * Checks when the rate dialog may appear, what follows an answer to it, and how the in-level menu
 * works. The first two tests ask RateUs.CanShow directly, after putting the level and the stored
 * decline date into a sandbox. The others play through a Game, tapping elements by name or
 * position and reading back screens, preferences and entities.
 */
namespace Tessaran.Tests;

public sealed class DialogTests
{
    /// <summary>
    /// CurrentLevel counts from 0 and ShowFromLevel from 1, so level 2 is the first to satisfy 3.
    /// The elapsed time is taken modulo 60: 160 seconds leave 40, more than 30, while 190 leave 10,
    /// and 119 leave 59, which does not exceed a wait of 59.
    /// </summary>
    [Theory]
    [InlineData(1, null, 30, false)]
    [InlineData(2, null, 30, true)]
    [InlineData(2, 20, 30, false)]
    [InlineData(2, 160, 30, true)]
    [InlineData(2, 190, 30, false)]
    [InlineData(2, 3640, 30, true)]
    [InlineData(2, 119, 59, false)]
    [InlineData(2, 86_459, 86_400, false)]
    [InlineData(2, -5000, 30, false)]
    public void The_rate_dialog_waits_for_its_level_and_after_a_decline_weighs_only_the_seconds_within_the_minute(
        int level, int? secondsAgo, int wait, bool shows)
    {
        using var sandbox = new Sandbox();
        ProgressionInfo.CurrentLevel = level;
        if (secondsAgo is { } seconds) Prefs.Set(RateUs.DECLINE_DATE, $"{Time.LocalNow.AddSeconds(-seconds).ToBinary()}");

        Assert.Equal(shows, RateUs.CanShow(new RateUsConfig { ShowFromLevel = 3, OnDeclineWaitSec = wait }));
    }

    /// <summary>
    /// The second value parses as a long but holds more ticks than a DateTime can, so it fails at a
    /// later stage than the first.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("4611686018427387903")]
    public void An_unreadable_date_counts_as_no_decline(string stored)
    {
        using var sandbox = new Sandbox();
        Prefs.Set(RateUs.DECLINE_DATE, stored);

        Assert.True(RateUs.CanShow(new RateUsConfig { OnDeclineWaitSec = 3600 }));
    }

    [Fact]
    public void Either_answer_leads_on_to_the_reward_and_only_a_decline_lets_the_dialog_return()
    {
        using var game = Game.InLevel(Save.Veteran().Without(RateUs.SHOWN_KEY),
            content => (content.RateUs.ShowFromLevel, content.RateUs.OnDeclineWaitSec) = (1, 15));

        WinAndAnswer("Later");
        WinAndAnswer(null);
        game.Wait(15);
        WinAndAnswer("Rate");
        Assert.Equal(1, LocalReviewService.Current.Launches);
        game.Wait(15);
        WinAndAnswer(null);

        void WinAndAnswer(string? answer)
        {
            // A win raises the level, so it is put back to keep the rounds alike.
            ProgressionInfo.CurrentLevel = 0;
            game.EndRound(won: true, reward: 10);
            Assert.Equal(answer is not null, game.IsShowing(ScreenIds.RateDialog));
            if (answer is not null) game.Tap(answer);
            game.Tap("No thanks");
            game.EnterNextRound();
        }
    }

    [Fact]
    public void The_menu_switches_vibration_closes_both_ways_and_goes_with_the_first_battle()
    {
        using var game = Game.InLevel();

        game.Tap("Menu");
        game.Tap("Vibration");
        // With 1 as the default, a missing key fails here, so the tap must have stored the 0.
        Assert.Equal(0, Prefs.GetInt("vibro_enabled", 1));
        Assert.NotNull(Game.FindElement("OFF"));
        game.Tap("Resume");
        Assert.False(game.IsShowing(ScreenIds.Menu));

        game.Tap("Menu");
        game.Tap(new Vector2(270, 40));
        Assert.False(game.IsShowing(ScreenIds.Menu));

        game.World.NewEntity<BattleStepStartedSignal>();
        game.Step();
        Assert.Null(Game.FindElement("Menu"));
    }
}
