/*
 * Plays rounds to their end and checks the won and lost screens: the coins offered, shown and
 * paid, the roulette, the advertisement behind the offer, and the move to the next level. Most
 * tests take a game from Start, which fixes savings, level and roulette, then call EndRound,
 * answer with Claim or No thanks, and compare the coins with Savings or with an amount noted
 * before the round. CountLevelStarts watches the frames for tests that must see exactly one start.
 * Two tests assemble a reward panel by hand instead, to give it multipliers or a decline count of
 * their own.
 */
namespace Tessaran.Tests;

public sealed class EndScreenTests
{
    private const int Savings = 1000;

    /// <summary>
    /// Hides the engine's type of the same name inside this class, so that one has to be written
    /// out in full here.
    /// </summary>
    public enum Screen { WonWithRoulette, WonWithoutRoulette, Lost }

    /// <summary>
    /// Declined is the one outcome in which the offer is not pressed; PressedAtOnce presses it
    /// without waiting for the way out to appear.
    /// </summary>
    public enum Outcome { Declined, Watched, ClosedEarly, NotReady, LostAfterThePress, FailsToShow, Offline, PressedAtOnce }

    /// <summary>
    /// Crosses the 3 screens with the 8 outcomes into 24 cases, so a value added to either enum is
    /// tested without further work.
    /// </summary>
    public static TheoryData<Screen, Outcome> Table
    {
        get
        {
            TheoryData<Screen, Outcome> table = [];
            foreach (var screen in Enum.GetValues<Screen>())
                foreach (var outcome in Enum.GetValues<Outcome>())
                    table.Add(screen, outcome);
            return table;
        }
    }

    private static LocalMediation Ads => LocalMediation.Current;

    [Theory]
    [MemberData(nameof(Table))]
    public void Every_outcome_of_the_offer_leads_to_the_next_round_with_the_coins_shown(Screen screen, Outcome outcome)
    {
        using var game = Start(screen);
        (Ads.FailsToLoad, Ads.FailsToShow) = (outcome == Outcome.NotReady, outcome == Outcome.FailsToShow);
        Device.Current.IsNetworkReachable = outcome != Outcome.Offline;
        var starts = CountLevelStarts(game);
        game.EndRound(screen != Screen.Lost, reward: 202);
        // A lost round shows half as much again, 202 + 101 = 303, while a won one shows its 202.
        var expected = screen == Screen.Lost ? 303 : 202;

        if (outcome != Outcome.PressedAtOnce) game.WaitUntil(() => Game.CanTap("No thanks"), seconds: 2);
        // The label is fetched while it can be found, but read only when the ad is open and the
        // offered amount has settled.
        var bonus = Game.FindElement("Bonus")!.SceneObject.Require<Label>();
        if (outcome != Outcome.Declined) game.Tap(Game.FindElement("Claim")!.ScreenRect.Center);
        if (outcome == Outcome.LostAfterThePress) Ads.FailsToLoad = true;
        // Several outcomes open no ad, so running out of time here is not an error. A watched ad
        // is left to run to its end; any other is closed early and must earn nothing.
        if (game.TryWaitUntil(() => Ads.OpenCard is not null, seconds: 1.5f))
        {
            if (outcome == Outcome.Watched) expected = int.Parse(bonus.Text);
            else game.Tap("Close ad");
        }

        if (outcome != Outcome.Watched)
        {
            // After a failed or closed ad the player must be able to leave within half a second.
            game.WaitUntil(() => Game.CanTap("No thanks"), seconds: 0.5f);
            game.Tap("No thanks");
        }

        var lastShown = ("", "");
        game.WaitUntil(() =>
        {
            // Overwritten in each frame that still has the reward, so what remains are the last
            // texts the player saw.
            if (Game.FindElement("Reward") is not null) lastShown = (Game.TextOf("Reward").Trim(), Game.TextOf("Wallet"));
            return starts() > 0;
        });
        // Leaves time for a second payment or level start, which the totals below would reveal.
        game.Wait(5);

        // The expected amount came from the screen itself, so it needs a bound of its own: one and
        // a half times 202 is 303, the least a watched ad may bring.
        Assert.True(outcome != Outcome.Watched || expected >= 303);
        Assert.Equal(($"+{expected}", $"{Savings + expected}"), lastShown);
        Assert.Equal((Savings + expected, 1), (game.Coins, starts()));
        Assert.Equal(screen == Screen.Lost ? 1 : 2, ProgressionInfo.CurrentLevel);
        Assert.True(game.Any<GamePlayState>());
    }

    [Theory]
    [InlineData(Screen.WonWithRoulette)]
    [InlineData(Screen.WonWithoutRoulette)]
    [InlineData(Screen.Lost)]
    public void However_the_buttons_are_mashed_a_showing_pays_once_and_starts_one_level(Screen screen)
    {
        using var game = Start(screen);
        var starts = CountLevelStarts(game);
        // The fixed seed repeats the same choice of buttons on every run.
        var random = new Random(7);
        for (var round = 1; round <= 6; round++)
        {
            ProgressionInfo.CurrentLevel = 1;
            var before = game.Coins;
            game.EndRound(screen != Screen.Lost, reward: 100);
            var panel = Scenes.Roots.SelectMany(root => root.AllInTree<RoundEndPanel>()).Single();
            // In rounds 3 and 6 an open ad is closed and No thanks is clicked in every frame; in
            // the others an ad runs to its end.
            var (closesAds, shown) = (round % 3 == 0, 0);
            // The mashing begins 0.3 s after the first round's end and 1.8 s after the sixth's, so
            // it meets the panel at different stages.
            game.Wait(round * 0.3f);

            // Presses go straight to the buttons, as if no advertisement covered them.
            game.WaitUntil(() =>
            {
                var button = random.Next(30) == 0 ? panel.NoThanksButton : panel.RewardButton;
                if (button.SceneObject.IsActiveInScene)
                    button.SceneObject.Get<Modules.Tessaran.UnityComponents.PointerDownListener>()?.OnPointerDown(default);
                // In odd rounds a drawn No thanks gets the pointer going down but no click.
                if (round % 2 == 0 || button == panel.RewardButton) button.OnPointerClick(default);
                if (closesAds) Ads.OpenCard?.CloseButton.OnPointerClick(default);
                if (closesAds) panel.NoThanksButton.OnPointerClick(default);
                // Keeping the greatest amount makes the check independent of what the round wallet
                // holds after the payment.
                shown = Math.Max(shown, game.Wallets.RoundReward.Amount);
                // The counter runs on across the rounds, so the third round ends when it reads 3.
                return starts() == round;
            });
            game.Wait(5);

            Assert.Equal((before + shown, round), (game.Coins, starts()));
            // 100 is the bare reward and 500 is what the x5 sector makes of it.
            Assert.InRange(shown, 100, 500);
        }
    }

    [Theory]
    [InlineData(60)]
    [InlineData(7)]
    public void The_roulette_pays_the_sector_that_is_drawn_under_its_pointer(int framesPerSecond)
    {
        using var game = Start(Screen.WonWithRoulette);
        // At 7 frames a second one frame lasts about 0.14 s, so the wheel moves in coarse jumps.
        game.FrameTime = 1f / framesPerSecond;
        HashSet<string> seen = [];
        for (var round = 0; round < 9; round++)
        {
            ProgressionInfo.CurrentLevel = 1;
            var before = game.Coins;
            game.EndRound(won: true, reward: 100);
            // Each round presses 0.21 s later than the one before, from 0.6 s up to 2.28 s, to
            // stop the wheel in different places.
            game.Wait(0.6f + round * 0.21f);
            game.Tap("Claim");
            game.WaitUntil(() => Ads.OpenCard is not null);

            var pointer = Game.FindElement("Wheel pointer")!.Transform.Position;
            // Takes the label nearest to the pointer, so the paid amount is compared with the
            // picture and not with the roulette's own result. A label "x3" means 3 * 100 = 300
            // coins.
            var sector = Game.FindElement("Wheel face")!.SceneObject.AllInTree<Label>()
                .MinBy(label => Vector3.Distance(label.Transform.Position, pointer))!.Text;
            game.EnterNextRound();

            Assert.Equal(float.Parse(sector[1..]) * 100, game.Coins - before);
            seen.Add(sector);
        }

        // Guards the loop itself: nine stops on one or two sectors would prove little.
        Assert.True(seen.Count >= 4);
    }

    [Fact]
    public void While_it_spins_in_long_frames_the_wheel_offers_the_sector_under_its_pointer()
    {
        using var game = Game.InLevel(Save.Veteran(level: 1, Savings), content => content.Roulette.Speed = 230);
        game.EndRound(won: true, reward: 100);
        game.Wait(0.5f);
        // The offer has to agree with the pointer after each single long step, not just once the
        // wheel has stopped.
        game.FrameTime = 0.25f;
        for (var frame = 0; frame < 12; frame++)
        {
            game.Step();
            var pointer = Game.FindElement("Wheel pointer")!.Transform.Position;
            var sector = Game.FindElement("Wheel face")!.SceneObject.AllInTree<Label>()
                .MinBy(label => Vector3.Distance(label.Transform.Position, pointer))!.Text;
            Assert.Equal($"+{float.Parse(sector[1..]) * 100}", Game.TextOf("Bonus"));
        }
    }

    [Fact]
    public void A_wheel_at_rest_on_zero_offers_and_pays_the_sector_behind_the_pointer()
    {
        // Sector 6, [270, 315], is the first to hold 0 - 45; the first sector, x5, holds 0 + 45.
        using var game = Game.InLevel(Save.Veteran(level: 1, Savings), content =>
            (content.Roulette.Speed, content.Roulette.StartDelay) = (0, 0.3f));
        var before = game.Coins;
        game.EndRound(won: true, reward: 100);
        game.Wait(0.6f);
        // On the circle 0 - 45 is 315, the closing edge of sector 6, whose multiplier of 3 turns
        // 100 into 300. Taking the first sector would give 500.
        Assert.Equal("+300", Game.TextOf("Bonus"));

        game.Tap("Claim");
        game.WaitUntil(() => Ads.OpenCard is not null);
        game.EnterNextRound();

        Assert.Equal(300, game.Coins - before);
    }

    /// <summary>
    /// Pressed at 0 s, the wheel pays nothing and No thanks is active. Pressed at 0.6 s, a
    /// multiplier of 2 on a reward of 100 raises the player's coins by 100, not 200.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.6f, 100)]
    public void The_plain_panel_pays_the_roulettes_stop_and_leaves_a_way_out_when_pressed_too_early(float pressAfter, int bonus)
    {
        using var game = Start(Screen.WonWithRoulette);
        // No round is played here, so the reward that the panel multiplies is set by hand.
        game.Wallets.RoundReward.Amount = 100;
        var frame = Canvas.OnScreen("Plain panel").SceneObject.Require<UiRect>().AddSafeFrame();
        var (reward, wallet, flight) = frame.AddCoinCounters(0, top: frame);
        var wheel = frame.AddRoulette(0);
        var panel = frame.SceneObject.Add(new RoundRewardMultiplierForAdPanel
        {
            PlayerCurrency = wallet,
            CurrentRewardText = reward,
            CoinsReward = flight,
            FixedOffer = frame.AddOffer(),
            RoulettePanel = wheel,
            RouleteConfig = game.Content.Roulette,
            Headers = new RoundCompletedHeadersUIComponent(frame.AddBox("Header").SceneObject),
        });
        Scenes.Add(frame.SceneObject.Parent!);
        var screen = game.World.NewEntity();
        wheel.Init(game.World, screen);
        panel.Init(game.World, screen);
        panel.OnShow();
        // With the same multiplier in every sector, the result does not depend on where the wheel
        // stops.
        RouleteData[] doubles = [.. wheel.Multipliers.Select(each => new RouleteData { Id = each.Id, Multiplier = 2 })];
        // Called after OnShow, so that these multipliers are the ones in force when the press
        // comes.
        wheel.Initialize(doubles, 200, 0.3f, 0.5f);

        game.Wait(pressAfter);
        // The press is sent as a pointer going down, without a click, because that is what stops
        // the wheel.
        wheel.Reward.SceneObject.Require<Modules.Tessaran.UnityComponents.PointerDownListener>().OnPointerDown(default);
        game.Wait(4);

        Assert.Equal((Savings + bonus, bonus == 0), (game.Coins, wheel.NoThanks.SceneObject.IsActive));
    }

    /// <summary>
    /// An empty round has a stake of 100, which Claim triples to 300. Three times 1,000,000,000 is
    /// more than int.MaxValue, 2,147,483,647, and the coins stop at that limit instead of turning
    /// negative.
    /// </summary>
    [Theory]
    [InlineData(Screen.WonWithoutRoulette, 0, "No thanks", Savings + 100)]
    [InlineData(Screen.Lost, 0, "No thanks", Savings + 100)]
    [InlineData(Screen.Lost, 0, "Claim", Savings + 300)]
    [InlineData(Screen.WonWithoutRoulette, 1_000_000_000, "Claim", int.MaxValue)]
    [InlineData(Screen.Lost, 1_000_000_000, "Claim", int.MaxValue)]
    public void An_empty_round_pays_the_stake_it_shows_and_a_huge_one_never_wraps(
        Screen screen, int reward, string answer, int coins)
    {
        using var game = Start(screen);
        game.EndRound(screen != Screen.Lost, reward);
        game.WaitUntil(() => Game.CanTap(answer));
        // The stake must not reach the wallet before the player has answered.
        if (reward == 0) Assert.Equal($"{Savings}", Game.TextOf("Wallet"));

        game.Tap(answer);
        game.EnterNextRound();

        Assert.Equal(coins, game.Coins);
    }

    /// <summary>
    /// Levels count from 0, so the boss falls in the fourth level and the base in the tenth.
    /// </summary>
    [Theory]
    [InlineData(true, 2, "VICTORY!")]
    [InlineData(true, 3, "BOSS DEFEATED!")]
    [InlineData(true, 9, "BASE CAPTURED!")]
    [InlineData(false, 4, "DEFEAT")]
    [InlineData(false, 5, "DEFEAT")]
    public void The_header_tells_what_happened(bool won, int level, string header)
    {
        using var game = Start(Screen.WonWithRoulette);
        ProgressionInfo.CurrentLevel = level;
        game.EndRound(won, reward: 10);

        string[] headers = ["VICTORY!", "BOSS DEFEATED!", "BASE CAPTURED!", "DEFEAT"];
        // All four headers are looked for, so a second one left visible fails the test too.
        Assert.Equal([header], headers.Where(name => Game.FindElement(name) is not null));
    }

    [Fact]
    public void Declines_in_a_row_are_counted_up_to_two_and_a_watched_ad_clears_them()
    {
        using var game = Start(Screen.WonWithoutRoulette);
        foreach (var (answer, declines) in new[] { ("No thanks", 1), ("No thanks", 2), ("No thanks", 2), ("Claim", 0) })
        {
            ProgressionInfo.CurrentLevel = 0;
            game.EndRound(won: true, reward: 10);
            game.Tap(answer);
            game.EnterNextRound();
            Assert.Equal(declines, Prefs.GetInt("kx_skip_rewarded_sk"));
        }
    }

    [Theory]
    [InlineData(Screen.WonWithRoulette)]
    [InlineData(Screen.Lost)]
    public void Coins_that_have_flown_leave_nothing_behind(Screen screen)
    {
        using var game = Start(screen);
        // Whole trees are counted, inactive objects included, so a coin that was merely switched
        // off is still found.
        static int Flights() => Scenes.Roots.SelectMany(root => root.Tree(includeInactive: true))
            .Where(each => each.Get<CoinsRewardUIComponent>() is not null)
            .Sum(flight => flight.Tree(includeInactive: true).Count());
        var before = 0;
        foreach (var answer in new[] { "No thanks", "No thanks", "Claim", "No thanks" })
        {
            // The baseline is taken after two declined rounds, so it includes whatever the game
            // keeps from them. The claim and one more decline must add nothing to it.
            if (answer == "Claim") before = Flights();
            ProgressionInfo.CurrentLevel = 1;
            game.EndRound(screen != Screen.Lost, reward: 50);
            game.Wait(0.6f);
            game.WaitUntil(() => Game.CanTap(answer), seconds: 5);
            game.Tap(answer);
            game.EnterNextRound();
        }

        Assert.Equal(before, Flights());
    }

    /// <summary>
    /// The count serves as an index into [2, 3, 4]: 1 gives x3, 7 stops at the last entry, and a
    /// negative count falls back to the first.
    /// </summary>
    [Theory]
    [InlineData(0, "Claim x2")]
    [InlineData(1, "Claim x3")]
    [InlineData(2, "Claim x4")]
    [InlineData(7, "Claim x4")]
    [InlineData(-1, "Claim x2")]
    [InlineData(int.MinValue, "Claim x2")]
    public void The_fixed_offer_follows_the_declines_in_a_row_and_a_damaged_count_reads_as_none(int declines, string offer)
    {
        using var game = Start(Screen.WonWithoutRoulette);
        // Must be stored before the panel is shown, since the offer's text follows from it.
        Prefs.Save("kx_skip_rewarded_sk", declines);
        game.Wallets.RoundReward.Amount = 100;
        var frame = Canvas.OnScreen("Growing offer").SceneObject.Require<UiRect>().AddSafeFrame();
        var (reward, wallet, flight) = frame.AddCoinCounters(0, top: frame);
        var fixedOffer = frame.AddOffer();
        var panel = frame.SceneObject.Add(new RoundRewardPanelView
        {
            PlayerCurrency = wallet,
            CurrentRewardText = reward,
            CoinsReward = flight,
            FixedOffer = fixedOffer,
            DefaultPlacement = "growing",
            RoulettePlacement = "unused",
            DefaultMultipliers = [2, 3, 4],
        });
        Scenes.Add(frame.SceneObject.Parent!);

        panel.Init(game.World, game.World.NewEntity());
        panel.OnShow();

        Assert.Equal(offer, fixedOffer.Claim.Text);
    }

    [Fact]
    public void With_its_optional_system_the_won_screen_leads_to_the_world_map()
    {
        using var game = Game.InLevel(edit: content => content.EditProviders = providers => providers.Add(new MapAfterWins()));
        game.EndRound(won: true, reward: 10);
        game.Tap("No thanks");

        game.WaitUntil(() => game.IsShowing(ScreenIds.Map));
    }

    /// <summary>
    /// The moments are bracketed: on a won screen there is no button at 1.35 s but one at 1.45 s,
    /// and after the tap no level start at 1.5 s but one at 1.6 s.
    /// </summary>
    [Theory]
    [InlineData(Screen.WonWithRoulette, 1.4f, 1.6f)]
    [InlineData(Screen.WonWithoutRoulette, 1.4f, 1.6f)]
    [InlineData(Screen.Lost, 1.25f, 1.5f)]
    public void The_way_out_shows_soon_and_a_decline_leads_on_as_the_coins_land(
        Screen screen, float wayOutAfter, float nextLevelAfter)
    {
        using var game = Start(screen);
        var starts = CountLevelStarts(game);
        game.EndRound(screen != Screen.Lost, reward: 50);
        // Both limits count from the frame in which the screen is up, not from the end of the
        // round.
        game.WaitUntil(() => game.IsShowing(screen == Screen.Lost ? ScreenIds.RoundLost : ScreenIds.RoundWon));

        game.Wait(wayOutAfter - 0.05f);
        Assert.Null(Game.FindElement("No thanks"));
        game.Wait(0.1f);
        Assert.NotNull(Game.FindElement("No thanks"));

        game.Tap(Game.FindElement("No thanks")!.ScreenRect.Center);
        game.Wait(nextLevelAfter - 0.1f);
        Assert.Equal(0, starts());
        game.Wait(0.1f);
        Assert.Equal(1, starts());
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    [InlineData(0.25f)]
    public void The_count_of_a_claimed_reward_ends_on_what_was_paid_however_long_the_frames(float frameTime)
    {
        using var game = Start(Screen.WonWithoutRoulette);
        game.EndRound(won: true, reward: 205);
        game.Tap("Claim");
        // Changed after the tap, so the press itself still happens in ordinary frames.
        game.FrameTime = frameTime;
        List<int> shown = [];
        game.WaitUntil(() =>
        {
            if (Game.FindElement("Reward") is not null) shown.Add(int.Parse(Game.TextOf("Reward")));
            return game.Any<NextLevelState>();
        });

        // The reward is 205 * 3 = 615. Checking the maximum as well catches a count that
        // overshoots and comes back.
        Assert.Equal((615, 615), (shown.Max(), shown[^1]));
        Assert.Equal(Savings + 615, game.Coins);
    }

    [Theory]
    [InlineData(Screen.WonWithRoulette)]
    [InlineData(Screen.Lost)]
    public void The_clouds_are_closed_when_the_next_level_stands_in_place_of_the_old(Screen screen)
    {
        using var game = Start(screen);
        game.EndRound(screen != Screen.Lost, reward: 50);
        game.Tap("No thanks");

        // Waiting for this state first makes sure that the spawn signal awaited next belongs to
        // the new level.
        game.WaitUntil(game.Any<NextLevelState>);
        game.WaitUntil(game.Any<LevelSpawnedSignal>);
        // An image without a sprite and with full alpha hides whatever lies behind it.
        var solid = new UiDrawList().OnScreen().ToArray().Select(item => item.Part).OfType<Image>()
            .Where(image => image is { Sprite: null, Color.A: 1 }).Select(image => image.Rect.ScreenRect).ToList();
        // Checks an 11 by 11 grid from corner to corner: i = 27 is column 5 and row 2, so half the
        // width and a fifth of the height. Different images may cover different points.
        for (var i = 0; i < 121; i++)
            Assert.Contains(solid, rect => rect.Contains(new Vector2(i % 11, i / 11) / 10 * Tessaran.Engine.Screen.Size));
    }

    [Theory]
    [InlineData(true, 2f)]
    [InlineData(false, 1.2f)]
    public void After_the_deciding_fall_the_end_screen_waits_while_the_player_sees_the_finale(bool win, float finale)
    {
        AreaPlan[] oneFight = [new(33) { Groups = [new(Modules.MergeMechanic.CombatUnitType.Robot, 0, 2)] }];
        // The ally's stats decide the fight: 5000 and 60 win it, 30 and 1 lose it.
        using var game = Game.InArena([Playtest.BoardUnit.Robot(0, 0)], oneFight,
            content => content.SetStats(CombatUnitSide.Ally, win ? 5000 : 30, win ? 60 : 1));
        var name = win ? "Won screen" : "Lost screen";

        game.MarchIntoCombat();
        Assert.Equal(win, game.FinishRound());
        // For a win the screen must be absent after 1.9 s and present after 2.1 s.
        game.Wait(finale - 0.1f);
        Assert.Null(Game.FindElement(name));
        game.Wait(0.2f);
        Assert.NotNull(Game.FindElement(name));
    }

    /// <summary>
    /// Only WonWithoutRoulette switches the roulette off. The expected coins and levels in the
    /// tests rest on the level 1 and the savings set here.
    /// </summary>
    private static Game Start(Screen screen) => Game.InLevel(Save.Veteran(level: 1, Savings), content =>
        (content.Roulette.Enabled, content.Roulette.StartDelay) = (screen != Screen.WonWithoutRoulette, 0.3f));

    /// <summary>
    /// Call it before the round ends, or a start may go by uncounted. A NextLevelState can last for
    /// several frames, so its entity is counted once, when it differs from the latest one seen.
    /// </summary>
    private static Func<int> CountLevelStarts(Game game)
    {
        var (starts, latest) = (0, default(Entity));
        game.Stepped += () =>
        {
            foreach (var state in game.All<NextLevelState>())
                if (state != latest) (starts, latest) = (starts + 1, state);
        };
        return () => starts;
    }

    /// <summary>
    /// Puts RewardPanelUISystem into a group of its own and leaves the two groups it is handed
    /// untouched.
    /// </summary>
    private sealed class MapAfterWins : ISystemsProvider
    {
        public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems) =>
            new SystemGroup(world, "Map after wins").Add(new Modules.Tessaran.UI.Systems.RewardPanelUISystem());
    }
}
