/*
 * Covers how the board is rebuilt from a save. An army is stored as three parallel arrays of
 * kinds, levels and tiles, which Stored writes before the game enters a level; the tests then
 * compare the resulting board. Missing or unreadable arrays bring the first board of two robots,
 * while readable but damaged ones keep whatever units can be saved.
 */
using static Tessaran.Playtest.BoardUnit;

namespace Tessaran.Tests;

public class RestoringTests
{
    /// <summary>
    /// Index i of the three arrays describes one unit, so arrays of unequal length leave units
    /// incomplete.
    /// </summary>
    private static Save Stored(int[] types, int[] levels, int[] tiles) =>
        Save.Veteran().WithArray("board_types", types).WithArray("board_levels", levels).WithArray("board_tiles", tiles);

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_new_player_gets_two_equal_robots_on_a_field_within_reach(int width)
    {
        using var game = Game.InLevel(Save.Veteran().With(MergeFieldWidth.Key, width));

        Assert.Equal([Robot(0, 1), Robot(0, 2)], game.Board);
        Assert.False(Prefs.Has("board_types"));
        Assert.Equal(width * 5, game.All<TileViewRef>().Count);
        var tiles = game.All<TileViewRef>().Select(Game.PositionOf);
        Assert.All(tiles, tile => Assert.True(tile is { X: > -7 and < 7, Z: > 3.5f and < 32 }));
        game.AssertBoardIsSound();
    }

    [Fact]
    public void A_restored_unit_looks_just_like_a_merged_one()
    {
        using var game = Game.OnBoard(Robot(0, 0), Robot(0, 1), Robot(1, 2));
        game.Drag(fromTile: 0, toTile: 1);
        game.Wait(0.5f);

        string[] Figures(int tile) =>
        [
            .. from figure in game.UnitOn(tile).Get<UnityView>().SceneObject.AllInTree<Animator>()
               let place = figure.Transform.Position - Game.PositionOf(game.UnitOn(tile))
               select $"{place.X + 9:F2} {place.Z + 9:F2} {figure.Transform.Scale.Y:F2}",
        ];
        Assert.Equal(Figures(1), Figures(2));
    }

    [Fact]
    public void Units_from_locked_taken_or_missing_tiles_go_to_free_ones_without_displacing_others()
    {
        using var game = Game.InLevel(Stored([15, 30, 45, 60], [0, 0, 0, 0], [40, 0, 0, 1]));

        // Kinds 30 and 60 keep their tiles 0 and 1. Only then do 15, from tile 40, and 45, whose
        // tile 0 is taken, get the free tiles 2 and 3.
        Assert.Equal([Vornix(0, 0), Starship(0, 1), Jetpack(0, 2), Solvi(0, 3)], game.Board);
    }

    [Fact]
    public void A_damaged_army_keeps_its_complete_units_of_known_kinds_at_possible_levels()
    {
        using var game = Game.InLevel(Stored([0, 7, 45, 60], [99, 1, -3, 2], [0, 1, 2]));

        // Level 99 is cut to 8 and -3 raised to 0, kind 7 is unknown, and the last unit has no
        // tile.
        Assert.Equal([Robot(8, 0), Solvi(0, 2)], game.Board);
        game.AssertBoardIsSound();
    }

    [Fact]
    public void An_army_only_of_kinds_that_no_longer_exist_leaves_the_field_empty()
    {
        using var game = Game.InLevel(Stored([7, 99], [1, 0], [0, 1]));

        Assert.Empty(game.Board);
    }

    [Fact]
    public void An_unreadable_army_is_reported_and_the_first_board_takes_its_place()
    {
        using var game = Game.InLevel(Stored([45], [3], [0]).With("board_levels", "not Base64!"));

        Assert.Equal(["Corrupt preference file for board_levels"], game.Log.TakeErrors());
        Assert.Equal([Robot(0, 1), Robot(0, 2)], game.Board);
    }
}
