/*
 * Plays the opening of the game by pointer and checks that its lessons appear, can be obeyed and
 * cannot trap the player. Road names the stops and holds a test for being at each one; the first
 * test counts arrivals at them, and the second quits at one stop per case. The remaining tests
 * start from prepared saves and look at single lessons: the merge finger, the buy hint and the
 * strike pause.
 */
using Modules.Tessaran.Tutorial;
using static Tessaran.Playtest.BoardUnit;

namespace Tessaran.Tests;

/// <summary>The road from an empty save to the second biome, taken by pointer.</summary>
public class NewPlayerTests
{
    /// <summary>
    /// The keys double as the theory cases of Stops, so a stop added here is also tried as a place
    /// to quit.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<Game, bool>> Road = new()
    {
        ["map"] = _ => Game.CanTap(Game.MapZoom),
        ["region"] = _ => Game.CanTap(Game.MapAttack),
        ["finger"] = _ => Shows("First merge hint"),
        ["first merge"] = _ => Game.CanTap("Fight"),
        ["battle"] = game => game.Any<BattleStepTag>(),
        ["reward"] = game => game.IsShowing(ScreenIds.RoundWon),
        ["buy hint"] = _ => Shows("Buy hint"),
        ["strike pause"] = _ => Shows("Strike hint"),
        ["new unit"] = game => game.IsShowing(ScreenIds.NewUnit),
        ["new biome"] = _ => Shows("New biome"),
    };

    public static TheoryData<string> Stops => [.. Road.Keys];

    [Fact]
    public void A_new_player_passes_every_stop_and_is_given_each_lesson_once()
    {
        using var game = Game.Launch();
        var visits = Road.Keys.ToDictionary(stop => stop, _ => 0);
        var here = new HashSet<string>();

        // The condition also does the counting, on arrival only: a stop enters "here" when first
        // seen and leaves it when its test turns false. A hint seen at ten checks in a row counts
        // once; one that vanishes and returns counts twice.
        new CarefulPlayer(game).PlayUntil(() =>
        {
            foreach (var (stop, isAt) in Road)
                if (!isAt(game)) here.Remove(stop);
                else if (here.Add(stop)) visits[stop]++;
            return visits["new biome"] > 0 && Game.CanTap("Fight");
        });

        // Levels count from 0 and a biome has five, so 5 is the first level of the second biome.
        Assert.Equal(5, ProgressionInfo.CurrentLevel);
        Assert.DoesNotContain(visits, stop => stop.Value == 0);
        Assert.All(["finger", "buy hint", "strike pause", "new biome"], lesson => Assert.Equal(1, visits[lesson]));
    }

    [Theory]
    [MemberData(nameof(Stops))]
    public void Quitting_at_any_stop_loses_nothing_and_the_next_level_can_be_reached(string stop)
    {
        using var game = Game.Launch();
        var player = new CarefulPlayer(game);
        player.PlayUntil(() => Road[stop](game));
        var (level, coins, board) = (ProgressionInfo.CurrentLevel, game.Coins, game.Board);

        game.Restart();

        Assert.Equal((level, coins), (ProgressionInfo.CurrentLevel, game.Coins));
        // A board that was empty at the stop had nothing to lose, so it may differ after the
        // restart.
        if (board.Length > 0) Assert.Equal(board, game.Board);
        // Equal numbers alone would not show that the game can go on, so the same player must
        // still win a level from here.
        player.PlayUntil(() => ProgressionInfo.CurrentLevel > level);
    }

    [Fact]
    public void Copying_the_finger_makes_the_first_merge_frees_the_fight_and_puts_the_finger_away()
    {
        using var game = Game.InLevel(new Save());
        var hand = Game.FindElement("First merge hint")!.SceneObject.Find("Hand")!.Require<Image>();
        // The faded hand marks the start of its loop. Its place 0.1 seconds later is where the
        // drag begins, and its place 1.2 seconds after that is where the drag ends, so these waits
        // depend on the timing of the hint's animation.
        game.WaitUntil(() => hand.Color.A < 0.1f);
        game.Wait(0.1f);
        var from = hand.Transform.Position.AsVector2();
        game.Wait(1.2f);

        game.Drag(from, hand.Transform.Position.AsVector2());
        game.Wait(1);

        // A single unit of level 1 proves the merge: a drag that missed would leave the units
        // apart at their old level.
        Assert.Equal(1, Assert.Single(game.Board).Level);
        Assert.True(Game.CanTap("Fight"));
        Assert.False(hand.SceneObject.IsActiveInScene);
    }

    [Fact]
    public void A_player_who_skips_the_first_merge_or_sells_an_army_is_not_stuck()
    {
        using var game = Game.InLevel(new Save());
        game.Tap("Tap to start");
        foreach (var unit in game.Board) game.Sell(unit.Tile);

        game.Restart();

        new CarefulPlayer(game).PlayUntil(() => ProgressionInfo.CurrentLevel == 1);
    }

    [Fact]
    public void The_buy_hint_does_not_lock_the_fight_when_there_is_no_room_for_a_unit()
    {
        // The buy lesson is still open in this save, but the four units differ in kind or level,
        // so no two of them could merge to free a tile.
        var save = Save.Veteran(1, coins: 40).Without(TutorialKeys.BuyUnit);
        using var game = Game.InLevel(save.WithBoard(Robot(0, 0), Robot(1, 1), Robot(2, 2), Jetpack(0, 3)));

        Assert.False(Shows("Buy hint"));
        Assert.True(Game.CanTap("Fight"));
    }

    [Theory]
    [InlineData(540, 960, 0)]
    [InlineData(1280, 720, 0)]
    [InlineData(400, 900, 0)]
    [InlineData(540, 960, 8)]
    public void A_tap_under_the_strike_hand_resumes_the_battle_and_drops_the_strike_there(int width, int height, int armyLevel)
    {
        var save = Save.Veteran(1).Without(TutorialKeys.Strike);
        using var game = Game.InLevel(save.WithBoard(Robot(1, 1), Starship(armyLevel, 2)));
        // The size is set and one frame passes before the fight starts, so the hint is laid out
        // for this window. The cases include wide and narrow windows and a Starship of level 8.
        Screen.Resize(width, height);
        game.Step();
        game.Tap("Fight");
        game.WaitUntil(() => Shows("Strike hint"));
        game.Wait(1);
        Assert.Equal(0, Time.Scale);
        var spot = Game.FindElement("Strike target")!.ScreenRect.Center;
        Assert.True(new Rect(0, 0, width, height).Contains(spot));

        game.Tap(spot);

        Assert.Equal(1, Time.Scale);
        // The tap is a point on the screen and the strike lands in the world, so the two are
        // compared through the enemies: one must stand within 1 unit of the landing point.
        var landing = Assert.Single(game.All<Powerup>()).Get<Powerup>().TargetPos;
        Assert.Contains(game.All<EnemyTag>(), enemy => Vector3.Distance(Game.PositionOf(enemy), landing) < 1);
    }

    private static bool Shows(string element) => Game.FindElement(element) is not null;
}
