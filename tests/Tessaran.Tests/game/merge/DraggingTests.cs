/*
 * Moves units about the merge board with a simulated pointer and checks where they end up. A drop
 * can merge twins, swap two units, fill a free tile, sell into the pit or send the unit back.
 * Other tests look at what happens while a unit is held: its reach, the lit tiles, a second press
 * and a change of level. Board contents and a general soundness check judge the result, and the
 * last test does so after long random input.
 */
using static Tessaran.Playtest.BoardUnit;

namespace Tessaran.Tests;

public class DraggingTests
{
    [Theory]
    [InlineData(CombatUnitType.Robot, 2)]
    [InlineData(CombatUnitType.Solvi, 7)]
    public void Dropping_a_unit_on_its_twin_merges_them_and_survives_a_restart(CombatUnitType kind, int level)
    {
        using var game = Game.OnBoard(new BoardUnit(kind, level, 0), new BoardUnit(kind, level, 3));

        // No burst may exist before the drop; otherwise the single one found afterwards would not
        // prove that the merge made it.
        Assert.DoesNotContain(Scenes.Roots, root => root.Name == "Merge burst");
        game.Drag(fromTile: 0, toTile: 3);
        Assert.Single(Scenes.Roots, root => root.Name == "Merge burst");
        Assert.Equal([new BoardUnit(kind, level + 1, 3)], game.Board);
        game.AssertBoardIsSound();
        game.Restart();
        Assert.Equal([new BoardUnit(kind, level + 1, 3)], game.Board);
    }

    [Fact]
    public void A_single_unit_that_merges_away_takes_its_picture_along_and_leaves_its_look_to_the_levels_cleanup()
    {
        using var game = Game.OnBoard(Solvi(4, 0), Solvi(4, 3));
        var dropped = game.UnitOn(0);
        // The look is an entity of its own. It and its picture are fetched before the drop, since
        // the unit that leads to them is gone afterwards.
        var look = dropped.Get<MergeUnitView>().Entity;
        var picture = look.Get<UnityView>().SceneObject;

        game.Drag(fromTile: 0, toTile: 3);
        // The unit and its picture vanish with the merge, while the look's entity lives on until
        // the level is reloaded.
        Assert.Equal((false, true, true), (dropped.IsAlive, look.IsAlive, picture.IsDestroyed));

        game.ReloadLevel();
        Assert.False(look.IsAlive);
    }

    /// <summary>
    /// A swap needs a difference in level or kind, or twins at level 8, which have no higher level
    /// to merge into.
    /// </summary>
    [Theory]
    [InlineData(CombatUnitType.Robot, 1, CombatUnitType.Robot, 2)]
    [InlineData(CombatUnitType.Robot, 1, CombatUnitType.Starship, 1)]
    [InlineData(CombatUnitType.Vornix, 8, CombatUnitType.Vornix, 8)]
    [InlineData(CombatUnitType.Solvi, 8, CombatUnitType.Solvi, 8)]
    public void Different_units_and_top_level_twins_swap(CombatUnitType kind, int level, CombatUnitType otherKind, int otherLevel)
    {
        using var game = Game.OnBoard(new BoardUnit(kind, level, 0), new BoardUnit(otherKind, otherLevel, 5));
        // The entities themselves are remembered, because two equal twins would leave the board's
        // contents the same whether they swapped or not.
        var (dropped, other) = (game.UnitOn(0), game.UnitOn(5));

        game.Drag(fromTile: 0, toTile: 5);

        Assert.Equal((other, dropped), (game.UnitOn(0), game.UnitOn(5)));
        game.AssertBoardIsSound();
    }

    [Fact]
    public void A_drop_anywhere_on_a_free_tile_lands_there_even_among_big_neighbours()
    {
        // These are the neighbours of tiles 5 and 17 in rows of four, for instance 5 - 4, 5 - 1, 5
        // + 1 and 5 + 4. Big units there reach towards the free tile and could catch the drop.
        int[] around = [1, 4, 6, 9, 13, 16, 18];
        using var game = Game.OnBoard([Robot(0, 3), .. around.Select(tile => Solvi(8, tile))]);

        foreach (var tile in (int[])[5, 17])
        {
            // Each offset lies well away from the tile's middle, towards one of its four sides.
            // The unit goes back to tile 3 after each drop, so each try begins alike.
            foreach (var offset in (Vector3[])[new(0, 0, -1.1f), new(0, 0, 1.1f), new(-1.3f, 0, 0), new(1.3f, 0, 0)])
            {
                game.Drag(game.TileOnScreen(3), Game.OnScreen(Game.PositionOf(game.TileAt(tile)) + offset));
                Assert.Contains(Robot(0, tile), game.Board);
                game.Drag(tile, 3);
            }
        }
    }

    [Fact]
    public void A_unit_is_picked_up_by_its_head_its_feet_or_its_tile_even_behind_another()
    {
        // The large unit on 13 stands one row away from the small one on 17, so the two can
        // overlap on screen.
        using var game = Game.OnBoard(Solvi(8, 13), Robot(0, 17));

        // In order: the feet, the head, and two spots on the tile beside the unit.
        foreach (var offset in (Vector3[])[Vector3.Zero, new(0, 1.5f, 0), new(1.2f, 0, 0), new(0, 0, 1.3f)])
        {
            game.Press(Game.OnScreen(Game.PositionOf(game.TileAt(17)) + offset));
            Assert.True(game.UnitOn(17).Has<DragTargetTag>());
            // Letting go returns the unit to tile 17, ready for the next offset.
            game.Release();
        }
    }

    [Fact]
    public void A_drop_just_beside_a_twin_still_merges()
    {
        using var game = Game.OnBoard(Robot(0, 0), Robot(0, 2));

        // At 1.7 the drop is farther out than the 1.3 used for a free tile, yet the twin must
        // still take it.
        game.Drag(game.TileOnScreen(0), Game.OnScreen(Game.PositionOf(game.TileAt(2)) + Vector3.Right * 1.7f));

        Assert.Equal([Robot(1, 2)], game.Board);
    }

    [Fact]
    public void Every_other_drop_returns_the_unit()
    {
        using var game = Game.OnBoard(Jetpack(1, 1));

        // Its own tile, a locked one, a hidden one, the sky, and the pit, which does not take the last unit.
        Vector2[] points = [game.TileOnScreen(1), game.TileOnScreen(5), game.TileOnScreen(13), new(0, 2000), game.PitOnScreen];
        foreach (var point in points)
        {
            game.Drag(game.TileOnScreen(1), point);
            Assert.Equal([Jetpack(1, 1)], game.Board);
            game.AssertBoardIsSound();
        }

        // A press and release within one frame is a click without a drag; it must not leave the
        // unit lifted.
        game.Step(new FrameInput(game.TileOnScreen(1), Pressed: true, Released: true));
        game.AssertBoardIsSound();
        // A sale would have paid something, so no coins confirms that the pit refused.
        Assert.Equal(0, game.Coins);
    }

    [Fact]
    public void A_held_unit_floats_within_the_bounds()
    {
        using var game = Game.OnBoard(Robot(0, 0));

        game.Press(game.TileOnScreen(0));
        // The pointer goes far outside the field. The unit must stop at 7 and 32 at its lifted
        // height, with a small tolerance because it glides there.
        game.HoverOver(Game.OnScreen(new Vector3(20, 0, 60)));

        Assert.InRange(Vector3.Distance(new(7, game.Content.Drag.YOffset, 32), Game.PositionOf(game.UnitOn(0))), 0, 0.05f);
    }

    [Fact]
    public void A_drag_lights_its_origin_its_partners_and_what_lies_under_it_until_the_drop()
    {
        using var game = Game.OnBoard(Robot(1, 0), Robot(1, 2), Robot(2, 3));
        var pitSparks = game.All<SellPit>().First.Get<SellPit>().OnHoverParticles;
        // Gives one word per tile from 0 to 3, made of the names of its active looks. Two looks
        // active at once would be joined by a plus sign and fail the comparison.
        string Looks() => string.Join(' ', Enumerable.Range(0, 4).Select(tile => string.Join('+',
            game.TileAt(tile).Get<UnityView>().SceneObject.Children.Where(look => look.IsActive).Select(look => look.Name))));

        game.Press(game.TileOnScreen(0));
        game.HoverOver(game.TileOnScreen(1));
        // Tile 2 holds a robot of the same level and is marked as a partner; the robot on tile 3
        // is a level higher and is not.
        Assert.Equal("Picked Hovered Partner Open", Looks());

        // A unit is no place to light: the last tile stays lit.
        game.HoverOver(game.TileOnScreen(2));
        Assert.Equal("Picked Hovered Partner Open", Looks());

        // Back over its own tile, the unit clears the light on tile 1, and its origin stays marked
        // as picked.
        game.HoverOver(game.TileOnScreen(0));
        Assert.Equal("Picked Open Partner Open", Looks());

        game.HoverOver(game.PitOnScreen);
        Assert.True(pitSparks.IsActive);
        Assert.DoesNotContain("Hovered", Looks());

        game.Release();
        Assert.Equal("Open Open Open Open", Looks());
        Assert.False(pitSparks.IsActive);
    }

    [Fact]
    public void A_press_that_follows_a_lost_release_does_not_lift_a_second_unit()
    {
        using var game = Game.OnBoard(Robot(0, 0), Solvi(0, 2));

        // Held over the other unit's tile, which a second drag would leave free for it.
        game.Press(game.TileOnScreen(0));
        game.HoverOver(game.TileOnScreen(2));
        // Pressed again without a release in between, this time at the other unit's feet. The
        // first robot must remain the one held, so the release over the sky sends it back to tile
        // 0.
        game.Press(Game.OnScreen(Game.PositionOf(game.TileAt(2)) + new Vector3(0, 0, -1.1f)));
        game.HoverOver(new Vector2(0, 2000));
        game.Release();

        Assert.Equal([Robot(0, 0), Solvi(0, 2)], game.Board);
        game.AssertBoardIsSound();
    }

    [Fact]
    public void A_merge_in_a_level_that_is_being_replaced_leaves_nothing_behind()
    {
        using var game = Game.OnBoard(Robot(0, 0), Robot(0, 1));
        game.Press(game.TileOnScreen(0));
        game.HoverOver(game.TileOnScreen(1));

        // The level change begins while the robot hovers over its twin, and the release comes a
        // moment later. Without a guard, that drop would merge units of a level being cleared.
        StateFactory.CreateState<NextLevelState>(game.World);
        game.Wait(0.1f);
        game.Release();
        game.Wait(1.5f);

        Assert.Equal([Robot(0, 0), Robot(0, 1)], game.Board);
        game.AssertBoardIsSound();
    }

    [Fact]
    public void While_the_pit_is_pointed_at_only_a_stone_can_be_lifted_and_selling_it_is_saved()
    {
        using var game = Game.OnBoard(coins: 1000, Robot(0, 0), Solvi(0, 2));
        game.UnitOn(2).Add<StoneUnitTag>();
        game.All<SellPit>().First.Add<SellPitTutorialActiveTag>();

        game.Drag(fromTile: 0, toTile: 1);
        game.Tap("Buy tile");
        // The stone on tile 2 is not part of the board list, so only the robot appears. It has not
        // moved, and no tile was bought despite 1000 coins.
        Assert.Equal([Robot(0, 0)], game.Board);
        Assert.Equal((4, 1000), (game.OpenTiles, game.Coins));

        game.Drag(fromTile: 2, toTile: 3);
        // Stones are saved by tile number: 3 after the move, and a single -1 once none is left.
        Assert.Equal([3], Modules.MergeMechanic.Utils.PrefsArrays.GetIntArray("board_stones"));
        game.Sell(3);
        Assert.Equal([-1], Modules.MergeMechanic.Utils.PrefsArrays.GetIntArray("board_stones"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Wild_clicking_never_runs_up_a_debt_or_stacks_two_units(int seed)
    {
        // The seed drives both the game and the clicks, so a failing run can be repeated.
        using var game = Game.InLevel(Save.Veteran(coins: 1500), seed: seed);
        var random = new Random(seed);
        Vector2 Middle(string name) => Game.FindElement(name)!.ScreenRect.Center;
        var tiles = Enumerable.Range(0, 8).Select(game.TileOnScreen);
        // Positions are read once, so buttons are clicked even when grey. Buy unit is listed twice
        // to make purchases more frequent.
        Vector2[] spots = [Middle("Buy unit"), Middle("Buy unit"), Middle("Buy tile"), game.PitOnScreen, .. tiles];

        for (var action = 0; action < 1500; action++)
        {
            var (point, isDown) = (spots[random.Next(spots.Length)], random.Next(2) == 0);
            // The flags are drawn almost independently, giving combinations a real pointer rarely
            // sends, such as a press without the button held. When the button is up, a release is
            // always reported.
            game.Step(new FrameInput(point, isDown, Pressed: random.Next(3) > 0, Released: !isDown || random.Next(4) == 0));
            if (isDown) game.MoveTo(spots[random.Next(spots.Length)]);
            // Whole-number division turns 0, 1 and 2 into 0, 0 and 1, so about one action in three
            // is followed by a pause of 0.1 seconds.
            game.Wait(random.Next(3) / 2 * 0.1f);

            Assert.True(game.Coins >= 0);
            Assert.Distinct(game.Board.Select(unit => unit.Tile));
        }

        // A unit may still be in the air when the loop ends; it has to land before the board is
        // checked and compared with the restarted game.
        game.Release();
        game.Step();
        game.AssertBoardIsSound();
        var before = (game.Board, game.Coins, game.OpenTiles);
        game.Restart();
        // The board is read as a new array after the restart, so the comparison goes by content,
        // not by reference.
        Assert.Equivalent(before, (game.Board, game.Coins, game.OpenTiles), strict: true);
    }
}
