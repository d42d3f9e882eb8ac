/*
 * Plays the merge board through its buttons and checks what buying units and tiles costs, where
 * new units land and when a button refuses. Most tests start from a saved veteran game with small
 * fixed prices, so coins can be added up by hand. Some place request signals straight into the
 * world to get past the button and reach the rule behind it. Board, coins and shown price are then
 * read back, in places after a restart.
 */
using static Tessaran.Playtest.BoardUnit;

namespace Tessaran.Tests;

public class BuyingTests
{
    /// <summary>
    /// Units cost 10, then 20, then 30; four tiles are open at the start, and further tiles cost 50
    /// and 70 in turn. The caller's edit runs last, so it can override these values.
    /// </summary>
    private static Game WithPrices(Save save, Action<GameContent>? edit = null) => Game.InLevel(save, content =>
    {
        (content.Prices.MonsterPriceMultiplier, content.Prices.SellPriceDivider) = (10, 0.33f);
        content.Prices.TileWidthSet[1].OpenedTilesOnStart = 4;
        content.Prices.TileWidthSet[1].CellsPricesArray = [50, 70];
        edit?.Invoke(content);
    });

    [Fact]
    public void Each_unit_costs_more_and_the_button_greys_when_the_coins_run_out()
    {
        using var game = WithPrices(Save.Veteran(coins: 30).WithBoard(Robot(0, 0)));
        var button = Game.FindElement("Buy unit")!.ScreenRect.Center;
        Assert.Equal("10", Game.PriceOn("Buy unit"));

        // Five clicks in five consecutive frames, each pressed and released within its frame. The
        // 30 coins cover 10 + 20, so two units join the first one and the remaining clicks must do
        // nothing.
        for (var frame = 0; frame < 5; frame++) game.Step(new FrameInput(button, Pressed: true, Released: true));

        Assert.Equal((3, 0, "30"), (game.Board.Length, game.Coins, Game.PriceOn("Buy unit")));
        Assert.False(Game.CanTap("Buy unit"));
        game.AssertBoardIsSound();
    }

    [Fact]
    public void A_full_board_sells_nothing_until_a_merge_or_a_sale_makes_room()
    {
        using var game = WithPrices(Save.Veteran(coins: 500).WithBoard(Robot(7, 0), Robot(7, 1), Solvi(4, 2)));

        game.Tap("Buy unit");
        Assert.False(Game.CanTap("Buy unit"));
        // The button is already grey, so the requests are placed directly: neither a paid unit nor
        // a free one may squeeze onto the full board.
        game.World.NewEntity<SpawnRandomUnitSignal>();
        game.World.NewEntity<GetUnitRewardedSignal>();
        game.Wait(0.1f);
        Assert.Equal((4, 490), (game.Board.Length, game.Coins));

        // Merging the two robots frees tile 0, and the next unit, for 20, fills it again: 490 - 20
        // = 470.
        game.Drag(fromTile: 0, toTile: 1);
        game.Tap("Buy unit");
        Assert.False(Game.CanTap("Buy unit"));

        // A whole squad pays once: a third of the next price, truncated.
        game.Sell(1);
        // The third unit would cost 30, and 30 * 0.33 = 9.9 pays 9.
        Assert.Equal(470 + 9, game.Coins);
        Assert.True(Game.CanTap("Buy unit"));
        game.AssertBoardIsSound();
    }

    [Fact]
    public void An_overfull_board_sells_nothing_either()
    {
        // Six units stand on a board with four open tiles, so a check for exactly as many units as
        // tiles would miss this case. Their levels all differ.
        BoardUnit[] army = [.. Enumerable.Range(0, 6).Select(tile => Robot(tile, tile))];
        using var game = WithPrices(Save.Veteran(coins: 500).WithBoard(army).WithOpenTiles(4));
        Assert.False(Game.CanTap("Buy unit"));

        game.World.NewEntity<SpawnRandomUnitSignal>();
        game.Wait(0.1f);

        Assert.Equal((6, 500), (game.Board.Length, game.Coins));
    }

    /// <summary>
    /// The open tiles may have gaps, and -1 means no stone. A stone still occupies its tile, so no
    /// unit may land on it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 5 }, 1)]
    [InlineData(new[] { 0, 1, 2, 3, 5, 6, 8, 9 }, -1)]
    [InlineData(new[] { 0, 1, 3, 4, 6, 7, 9 }, 1)]
    public void Every_unit_bought_lands_on_a_free_open_tile_past_stones_and_gaps(int[] open, int stone)
    {
        using var game = WithPrices(Save.Veteran(coins: 9999).WithBoard(Robot(0, 0), Solvi(0, 1))
            .WithArray("board_open_tiles", open));
        if (stone >= 0) game.UnitOn(stone).Add<StoneUnitTag>();

        // Two tiles are taken from the start, so this buys one unit for each that is left: five
        // for the seven tiles of the last case.
        for (var free = open.Length - 2; free > 0; free--) game.Tap("Buy unit");

        Assert.Equal(open, game.All<OnTile>().Select(unit => unit.Get<OnTile>().TileID).Order());
        game.AssertBoardIsSound();
    }

    [Fact]
    public void A_draw_that_finds_no_kind_places_and_charges_nothing()
    {
        // Both ways to a unit are closed: the forced first kind is -1 and the only weight is 0.
        // Board, coins and price must then stay as they were.
        using var game = WithPrices(Save.Veteran(coins: 500), content =>
            content.SpawnChance.UnitsIDSpawnChance = [new() { FirstUnitIDToSpawn = -1, UnitIDChance = [0] }]);

        game.Tap("Buy unit");

        Assert.Equal((2, 500, "10"), (game.Board.Length, game.Coins, Game.PriceOn("Buy unit")));
    }

    [Fact]
    public void A_reward_is_free_also_beside_a_paid_request_and_the_cheats_choose_the_unit()
    {
        // Tile 2 is the only free one, so the paid and the free request below compete for it in
        // the same frame. Unchanged coins and an unchanged price show that the reward won.
        using var game = WithPrices(Save.Veteran(coins: 500).WithBoard(Robot(0, 0), Robot(1, 1), Robot(2, 3)));
        game.World.NewEntity(new CertainUnitBuyOnlyCheat { Type = CombatUnitType.Starship });
        game.World.NewEntity(new CertainLevelBuyOnlyCheat { Level = 5 });

        game.World.NewEntity<SpawnRandomUnitSignal>();
        game.World.NewEntity<GetUnitRewardedSignal>();
        game.Wait(0.1f);

        Assert.Equal([Robot(0, 0), Robot(1, 1), Starship(5, 2), Robot(2, 3)], game.Board);
        Assert.Equal((500, "10"), (game.Coins, Game.PriceOn("Buy unit")));
    }

    [Fact]
    public void The_last_tile_of_a_field_without_pairs_gets_a_twin_of_the_weakest_unit()
    {
        // Tiles 0 to 18 are taken and 19 is free. The seventeen robots are at the top level and
        // can't merge, and the two level 3 units differ in kind, so without a matching unit the
        // full board would have no move left.
        BoardUnit[] army = [Starship(3, 0), Vornix(3, 1), .. Enumerable.Range(2, 17).Select(tile => Robot(8, tile))];
        using var game = WithPrices(Save.Veteran(coins: 500).WithBoard(army).WithOpenTiles(20));
        Assert.Equal("Max", Game.PriceOn("Buy tile"));
        Assert.False(Game.CanTap("Buy tile"));

        game.Tap("Buy unit");

        // Starship and Vornix are both level 3; the Vornix is the one copied.
        Assert.Equal(Vornix(3, 19), game.Board[^1]);
    }

    [Fact]
    public void Tiles_open_in_order_at_the_price_shown_and_a_full_row_reveals_the_next()
    {
        // The four tiles cost 50 + 70 + 50 + 70 = 240, which leaves 49, one coin short of the next
        // price.
        using var game = WithPrices(Save.Veteran(coins: 289));
        int Visible() => game.All<TileViewRef>().Count(tile => tile.Get<UnityView>().SceneObject.IsActive);

        foreach (var price in (int[])[50, 70, 50, 70])
        {
            var coins = game.Coins;
            // Eight tiles are visible while the second row is being opened. The next four appear
            // only once all eight are open.
            Assert.Equal(($"{price}", 8), (Game.PriceOn("Buy tile"), Visible()));
            game.Tap("Buy tile");
            Assert.Equal(coins - price, game.Coins);
        }

        // Read after a restart, so the opened tiles and the coins must have been saved.
        game.Restart();
        Assert.Equal((8, 12, 49), (game.OpenTiles, Visible(), game.Coins));
        Assert.False(Game.CanTap("Buy tile"));
    }

    [Fact]
    public void The_row_of_levels_counts_from_the_start_of_its_group_and_gives_way_to_the_number_in_battle()
    {
        // Level 7 counts from zero and is shown as 8. Its group starts at 6, which puts it third
        // in the row.
        using var game = Game.InLevel(Save.Veteran(level: 7));
        var icons = Game.FindElement("Level row")!.SceneObject.AllInTree<LevelIconBlock>();

        Assert.Equal(["6", "7", "8", "", ""], icons.Select(icon => icon.LevelNumber.Text));
        // Counts the inactive looks before the first active one, which gives the index of the look
        // shown: 0 for levels passed, 1 for the current one, 2 for those ahead.
        Assert.Equal([0, 0, 1, 2, 2], icons.Select(icon => icon.SceneObject.Children.TakeWhile(look => !look.IsActive).Count()));

        game.Tap("Fight");
        Assert.Null(Game.FindElement("Level row"));
        Assert.Equal("Level 8", Game.FindElement("Level number")!.SceneObject.GetInTree<Label>()!.Text);
    }
}
