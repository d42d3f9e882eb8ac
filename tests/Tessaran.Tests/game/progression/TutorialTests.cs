/*
 * Checks the lessons on merging, buying and selling: what starts them, what they hold back and
 * what ends them. Tests edit a Save by removing a lesson's key or placing robots, open a Game with
 * it, act through drags, taps or signals, and read the stored steps and the state of play. Where a
 * lesson's part is wanted by itself, AddPart puts it on a canvas of its own along with the hand it
 * moves. The last test needs no game and checks only the text form of the steps.
 */
using Modules.Tessaran.Tutorial;
using Modules.Tessaran.Tutorial.UI;
using static Tessaran.Playtest.BoardUnit;

namespace Tessaran.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// Builds a new Save on each use, which matters because WithBoard changes the save it is called
    /// on.
    /// </summary>
    private static Save Newcomer => Save.Veteran().Without(TutorialKeys.Merge);

    [Fact]
    public void The_finger_shows_the_first_merge_which_starts_play_and_the_lesson_ends_with_the_second()
    {
        // The robots on tiles 0 and 1 share rank 0. Merged on tile 1 they make rank 1, which
        // matches the robot on tile 2 for the second merge.
        using var game = Game.InLevel(Newcomer.WithBoard(Robot(0, 0), Robot(0, 1), Robot(1, 2)));
        var (opener, hand) = AddPart(game, hand => new TutorialOpener(hand.Rect, hand, duration: 1));
        TutorialKeys.MergeProgress = MergeLesson.NotStarted;
        opener.OnOpen();
        game.Wait(0.5f);
        Assert.False(game.Any<GamePlayState>());

        // Neither of these may strand the finger. Of three squads, the third has replaced the first.
        Tweens.KillAll();
        Screen.Resize(1000, 700);
        game.WaitUntil(() => hand.Color.A > 0.9f && IsOver(hand, game.TileOnScreen(1)), 2);
        // The finger must be visible as well as in place, and reach the next squad in little more
        // than its duration of 1 s.
        game.WaitUntil(() => hand.Color.A > 0.9f && IsOver(hand, game.TileOnScreen(2)), 1.1f);

        game.Drag(fromTile: 0, toTile: 1);
        Assert.Equal((true, 2), (game.Any<GamePlayState>(), Prefs.GetInt("qz_vj_tutorial_step")));
        game.Wait(1);
        game.Drag(fromTile: 1, toTile: 2);
        Assert.Equal(3, Prefs.GetInt("qz_vj_tutorial_step"));
    }

    /// <summary>
    /// On level 0 the request outlives the first run and is gone after the second; on level 1 it is
    /// left alone.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_finger_system_on_its_own_follows_the_squads_for_two_frames_of_the_first_level(int level, bool stillAsks)
    {
        using var game = Game.InLevel(Save.Veteran(level).WithBoard(Robot(0, 0), Robot(0, 1)));
        AddPart(game, hand => new TutorialOpener(hand.Rect, hand, duration: 1));
        // The group is run by hand rather than by the game's frames, so the test controls exactly
        // how many runs take place.
        var systems = new SystemGroup(game.World).Add(new Modules.Tessaran.Tutorial.Systems.MergeTutorialSystem());
        systems.Init();
        var request = game.World.NewEntity<Modules.Tessaran.Tutorial.Components.TutorialFingerUpdateTag>();

        systems.Run();
        Assert.True(request.IsAlive);
        systems.Run();
        Assert.Equal(stillAsks, request.IsAlive);
    }

    /// <summary>
    /// A stored step of 0 or less means that the finger was not seen, so -4 still waits for the
    /// tap.
    /// </summary>
    [Theory]
    [InlineData(true, 0, false)]
    [InlineData(true, -4, false)]
    [InlineData(true, 1, true)]
    [InlineData(false, 0, true)]
    public void A_level_starts_without_a_tap_once_the_finger_was_seen_or_with_the_tutorial_off(
        bool enabled, int step, bool starts)
    {
        using var game = Game.InLevel(Newcomer.With(TutorialKeys.Merge, step), content => content.Tutorial.Enabled = enabled);

        Assert.Equal((starts, !starts), (game.Any<GamePlayState>(), game.IsShowing(ScreenIds.BeforePlay)));
    }

    /// <summary>
    /// A spare of -1 leaves the player one coin short of the price. Having too little money or a
    /// full board frees the fight button, but only a purchase records the lesson as done.
    /// </summary>
    [Theory]
    [InlineData(-1, "", false)]
    [InlineData(0, "", true)]
    [InlineData(0, "buys", false)]
    [InlineData(0, "spends elsewhere", false)]
    [InlineData(0, "finds the board full", false)]
    public void On_the_second_level_the_fight_waits_for_a_purchase_but_only_while_one_can_be_made(
        int spare, string then, bool waits)
    {
        var save = Save.Veteran().Without(TutorialKeys.BuyUnit);
        // Four robots of different ranks take up the tiles, and no two of them could merge to make
        // room.
        if (then == "finds the board full") save.WithBoard(Robot(0, 0), Robot(1, 1), Robot(3, 2), Robot(4, 3));
        using var game = Game.InLevel(save);
        game.Wallets.Player.Amount = game.Content.Prices.UnitPrice(new BoughtMonstersAmountPrefsManager()) + spare;
        ProgressionInfo.CurrentLevel = 1;
        // Loads the level again, so that it starts with the level number and coins just set.
        game.ReloadLevel();

        if (then == "buys") game.World.NewEntity<SpawnRandomUnitSignal>();
        if (then == "spends elsewhere") game.Wallets.Player.Amount--;
        game.Wait(0.1f);

        var fight =
            Scenes.Roots.SelectMany(root => root.AllInTree<Modules.Tessaran.Combat.UI.BattleStepTransitionButton>()).Single();
        Assert.Equal((waits, then == "buys"), (!fight.Button.Interactable, Prefs.GetInt("qz_vj_tutorial_step3") == 1));
    }

    /// <summary>
    /// The second level is reached either by winning the first or straight from a save, and the
    /// lesson has to start both ways.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_buy_lesson_holds_the_fight_from_the_first_spawn_of_a_run_until_a_unit_is_bought(bool wonTheFirstLevel)
    {
        using var game = Game.InLevel(
            Save.Veteran(level: wonTheFirstLevel ? 0 : 1, coins: 100).Without(TutorialKeys.BuyUnit).WithBoard(Robot(0, 0)));
        if (wonTheFirstLevel)
        {
            game.EndRound(won: true, reward: 0);
            game.Tap("No thanks");
            game.EnterNextRound();
        }

        Assert.Equal(1, ProgressionInfo.CurrentLevel);
        Assert.NotNull(Game.FindElement("Buy hint"));
        // The button is held back, so the test presses its place on the screen and then makes sure
        // that no battle has begun.
        game.Tap(Game.FindElement("Fight")!.ScreenRect.Center);
        game.Wait(0.5f);
        Assert.False(game.Any<BattleStepTag>());

        game.Tap("Buy unit");
        Assert.Null(Game.FindElement("Buy hint"));
        game.Tap("Fight");
        Assert.True(game.Any<BattleStepTag>());

        game.Restart();
        // The level is still the one that gives the lesson, so the hint is absent because the
        // purchase was remembered.
        Assert.Equal(1, ProgressionInfo.CurrentLevel);
        Assert.Null(Game.FindElement("Buy hint"));
        Assert.True(Game.CanTap("Fight"));
    }

    /// <summary>
    /// The hint appears with 6, while 5 is one short. A disabled step or a missing stone keeps it
    /// away as well.
    /// </summary>
    [Theory]
    [InlineData(6, true, true, true)]
    [InlineData(6, true, false, false)]
    [InlineData(6, false, true, false)]
    [InlineData(5, true, true, false)]
    public void The_sell_pit_hint_needs_the_seventh_tile_and_a_stone_and_goes_with_the_stone(
        int tile, bool enabled, bool stone, bool shows)
    {
        using var game = Game.InLevel(
            Save.Veteran(coins: 9999).WithBoard(Robot(0, 0), Robot(1, 1)).WithOpenTiles(tile),
            content => content.Tutorial.TutorialSteps = [new TutorialStep("Sell", 0, enabled)]);
        var (_, hand) = AddPart(game, hand => new TutorialSellDumpPanel(hand.SceneObject, hand.Rect, hand, duration: 1));
        if (stone) game.UnitOn(1).Add<StoneUnitTag>();

        game.World.NewEntity<UnlockTileSignal>();
        game.Wait(0.5f);
        Assert.Equal((shows, shows), (hand.IsRunning, game.Any<SellPitTutorialActiveTag>()));

        // Tile 1 holds the unit that may have been turned to stone, so selling it takes away the
        // reason for the hint.
        game.Sell(tile: 1);
        Assert.False(hand.IsRunning || game.Any<SellPitTutorialActiveTag>());
    }

    /// <summary>
    /// Steps are separated by semicolons. Blank pieces, unreadable ones and a JSON null are
    /// dropped, and if no step is left the former list stays.
    /// </summary>
    [Theory]
    [InlineData(
        """{"StepName":"A","StepID":2,"StepEnabled":true}; ;oops""", """{"StepName":"A","StepID":2,"StepEnabled":true};""")]
    [InlineData("oops;null", """{"StepName":"Old","StepID":0,"StepEnabled":false};""")]
    public void The_text_form_takes_the_steps_it_can_read_and_never_empties_the_list(string text, string result)
    {
        using var sandbox = new Sandbox();
        var config = new TutorialStepsConfig { TutorialSteps = [new TutorialStep("Old", 0, false)] };

        config.ApplyConfigFromString(text);

        Assert.Equal(result, config.ToConfigString());
    }

    /// <summary>
    /// Allows a distance of just under 4 on the screen, as the finger is moving while it is
    /// checked.
    /// </summary>
    private static bool IsOver(Image hand, Vector2 point) => Vector2.Distance(hand.Transform.Position.AsVector2(), point) < 4;

    /// <summary>
    /// The hand is made first because the parts take it in their constructors. Init is called here,
    /// but opening the part or sending its signal is left to the test.
    /// </summary>
    private static (T Part, Image Hand) AddPart<T>(Game game, Func<Image, T> make) where T : AUIEntity
    {
        var root = UiRect.Of(Scenes.Add(Canvas.OnScreen("Tutorial").SceneObject));
        var hand = root.AddHand();
        var part = root.SceneObject.Add(make(hand));
        part.Init(game.World, game.World.NewEntity());
        return (part, hand);
    }
}
