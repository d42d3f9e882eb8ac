/*
 * Covers how the board points the player at a useful next step: particle hints over a pair that
 * can merge, fingers beside purchases, and the stars that show a unit's level. The larger tests
 * drive a whole game through taps, waits and level reloads, then read back what is visible through
 * Fingers and HintedTiles. Two smaller ones run a single system or panel in a bare sandbox.
 */
using Modules.Tessaran.MergeHint.Components;
using static Tessaran.Playtest.BoardUnit;

namespace Tessaran.Tests;

public class HintTests
{
    private static readonly string[] FingerNames = ["Buy unit", "Buy tile", "Coin offer"];

    /// <summary>
    /// Searched anew at every read, so it tells the current frame; the result keeps the order of
    /// FingerNames.
    /// </summary>
    private static string[] Fingers => [.. FingerNames.Where(name => Game.FindElement($"{name} finger") is not null)];

    /// <summary>
    /// Finds a unit's tile by comparing flat positions exactly, so an effect counts only when it
    /// plays right over the middle of a tile with a unit.
    /// </summary>
    private static int[] HintedTiles(Game game) =>
    [
        .. from effect in game.All<MergeHintView>()
           where effect.Get<MergeHintView>().Particles.IsPlaying
           from unit in game.Board
           where Game.PositionOf(game.TileAt(unit.Tile)).Flat() == Game.PositionOf(effect).Flat()
           select unit.Tile,
    ];

    [Fact]
    public void An_idle_board_points_at_a_pair_until_a_drag_or_the_battle_starts()
    {
        // The two Solvis match as well, but level 8 is the highest, so the hint must pass over
        // them to the robots on 2 and 4.
        using var game = Game.OnBoard(Solvi(8, 0), Solvi(8, 1), Robot(0, 2), Jetpack(0, 3), Robot(0, 4));
        var delay = game.Content.Hints.HintDelay;
        Assert.Empty(HintedTiles(game));

        game.Wait(delay);
        Assert.Equal([2, 4], HintedTiles(game));

        game.Press(game.TileOnScreen(3));
        // The press is still held here, and twice the delay shows that the hint is held back and
        // not merely late.
        game.Wait(2 * delay);
        Assert.Empty(HintedTiles(game));

        game.Release();
        game.Wait(delay + 0.1f);
        Assert.Equal([2, 4], HintedTiles(game));

        game.Tap("Fight");
        Assert.Empty(HintedTiles(game));
    }

    [Fact]
    public void The_boards_own_hint_finds_a_pair_too()
    {
        using var sandbox = new Sandbox();
        var world = new World();
        var systems = new SystemGroup(world).Inject(new HintConfig()).Add(new MergeHintSystem());
        systems.Init();
        Entity Unit(int level) => world.NewEntity(new MergeUnit { CurrentLevel = level, MaxLevel = 8 });
        Entity[] units = [Unit(1), Unit(2), Unit(1)];

        world.NewEntity<MergeHintInitTag>();
        systems.Run();

        Assert.Equal([true, false, true], units.Select(unit => unit.Has<MergeHintTag>()));
    }

    [Fact]
    public void Fingers_point_at_purchases_that_were_neglected_for_two_levels()
    {
        // Three robots of different levels and plenty of coins leave buying as the neglected step.
        using var game = Game.InLevel(Save.Veteran(level: 2, coins: 5000).WithBoard(Robot(0, 0), Robot(1, 1), Robot(2, 2)));
        Assert.Empty(Fingers);

        game.ReloadLevel();
        Assert.Equal(["Buy unit"], Fingers);

        game.Tap("Buy unit");
        Assert.Equal(["Buy tile"], Fingers);

        game.Tap("Buy tile");
        Assert.Empty(Fingers);
    }

    [Fact]
    public void A_player_short_of_coins_is_pointed_at_the_offer_from_the_first_level_of_a_run_until_the_prices_are_refreshed()
    {
        using var game = Game.InLevel(Save.Veteran(level: 2));
        Assert.Equal(["Coin offer"], Fingers);

        game.ReloadLevel();
        Assert.Equal(["Coin offer"], Fingers);

        // Tile 1 holds one of the two robots that a save without a board starts with.
        game.Sell(1);
        Assert.Empty(Fingers);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_finger_points_at_the_coin_offer_once_it_is_used_until_the_next_level_offers_it_again(bool watched)
    {
        // Twenty earlier purchases go into the unit price, so buying one unit below leaves too few
        // coins for another.
        using var game = Game.InLevel(Save.Veteran(level: 2).With("qz_vj_boughtMonstersAmount", 20));
        Assert.Equal(["Coin offer"], Fingers);

        game.Tap("Coin offer");
        if (!watched) game.Tap("Close ad");
        game.Wait(5);
        Assert.Empty(Fingers);

        if (watched)
        {
            // The purchase leaves the player short again; not even for a frame does the finger point at the grey button.
            var shown = new HashSet<string>();
            // Subscribed before the tap, so that frames stepped during the tap are looked at too.
            game.Stepped += () => shown.UnionWith(Fingers);
            game.Tap("Buy unit");
            // Without this shortage the empty set below would prove nothing.
            Assert.True(game.Coins < game.Content.Prices.UnitPrice(new BoughtMonstersAmountPrefsManager()));
            Assert.Empty(shown);
        }

        game.ReloadLevel();
        Assert.Equal(["Coin offer"], Fingers);
    }

    /// <summary>
    /// With three levels to a grade, level 4 is in the grade that starts at 3, so stars 3 and 4
    /// light up. Zero levels per grade means one single grade, counted from star 0.
    /// </summary>
    [Theory]
    [InlineData(0, 3, new[] { 0 })]
    [InlineData(4, 3, new[] { 3, 4 })]
    [InlineData(8, 3, new[] { 6, 7, 8 })]
    [InlineData(2, 0, new[] { 0, 1, 2 })]
    public void Stars_count_the_level_within_its_grade(int level, int levelsPerGrade, int[] lit)
    {
        using var sandbox = new Sandbox();
        SceneObject[] stars = [.. Enumerable.Range(0, 9).Select(_ => new SceneObject("Star"))];
        var panel = new Modules.Tessaran.GameUnit.UI.StarPanel(new SceneObject("Stars"), stars, levelsPerGrade);

        panel.Toggle(true);
        panel.UpdateStarsAmount(level);

        Assert.Equal(lit, Enumerable.Range(0, 9).Where(star => stars[star].IsActive));
    }
}
