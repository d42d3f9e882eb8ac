/*
 * Checks how allied squads stand and turn on the merge board and at the start of the march. The
 * first test hooks into the game's steps to watch a merge as it happens; the second compares the
 * same view transforms before and after the fight begins.
 */
using static Tessaran.Playtest.BoardUnit;

namespace Tessaran.Tests;

public sealed class AllyTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void A_merged_squad_is_centred_on_its_tile_from_its_first_frame(int level)
    {
        using var game = Game.OnBoard(Robot(level, 0), Robot(level, 1));
        // Runs at every step, so it sees the unit waiting on tile 1 before the merge and the
        // merged squad from its first frame. The middle is that of the extremes, not the average,
        // so an uneven formation does not shift it: members at x = -1, 0.5 and 1 give 0.
        game.Stepped += () =>
        {
            var squad = game.UnitOn(1);
            Vector3[] spots = [.. squad.Get<MergeUnitGroup>().UnitsEntities.Select(member => Game.PositionOf(member.Model))];
            var middle = (spots.Aggregate(Vector3.Min) + spots.Aggregate(Vector3.Max)) / 2;
            Assert.InRange(Vector3.Distance(middle, Game.PositionOf(squad) - Vector3.UnitZ * 0.3f), 0, 0.05f);
        };

        game.Drag(fromTile: 0, toTile: 1);
        game.Wait(0.2f);

        Assert.Equal([Robot(level + 1, 1)], game.Board);
    }

    [Fact]
    public void Allies_face_the_player_until_the_fight_and_march_facing_the_road_at_full_size()
    {
        using var game = Game.OnBoard(Jetpack(2, 0), Solvi(0, 1));
        Transform[] looks = [.. game.All<AllyTag>().Select(ally => ally.Model.ViewTransform)];
        game.Wait(0.5f);
        Assert.All(looks, look => Assert.True(look.Forward.Z < -0.99f && look.LocalScale.X > 0.8f));

        game.Tap("Fight");
        game.Wait(0.9f);

        // Guards the checks around it, since Assert.All passes on an empty list.
        Assert.Equal(5, looks.Length);
        Assert.All(looks, look => Assert.True(look.Forward.Z > 0.99f && look.LocalScale == Vector3.One));
    }
}
