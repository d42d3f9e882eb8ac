/*
 * Plays battles frame by frame in a simulated arena and checks how the army moves, then how the
 * merge camera frames the board. The march tests keep their one enemy far up the road, so that no
 * fight disturbs the movement being measured. Each test builds its own game, sets up the units,
 * steps the frames and compares positions read from the entities before and after.
 */
using static Tessaran.Playtest.BoardUnit;
using Kind = Modules.MergeMechanic.CombatUnitType;

namespace Tessaran.Tests;

public class MarchTests
{
    private static readonly AreaPlan[] FarAway = [new(120) { Groups = [new(Kind.Robot, 0, 1)] }];

    [Fact]
    public void The_grid_pushes_every_movement_target_as_a_comparison_of_all_pairs_would()
    {
        using var game = Game.InArena(
            [.. Enumerable.Range(0, 12).Select(tile => tile % 3 == 0 ? Solvi(0, tile) : Robot(5, tile))], FarAway);
        game.StartBattle();
        game.Wait(2);
        // The fixed seed gives the same crowd on each run, so a failure can be repeated.
        var random = new Random(1);
        // Some targets run far ahead of their units; nothing holds them back.
        foreach (var ally in game.Allies)
        {
            ally.ViewTransform.Position = new(random.Between(-4, 4), 0, random.Between(8, 16));
            ally.Get<CombatUnit>().Waypoint!.Position = ally.ViewTransform.Position + Vector3.Forward * random.Between(0, 12);
        }

        // The expected targets have to be worked out before the step, since the step moves both
        // the units and their targets.
        CombatUnit[] units = [.. game.Allies.Select(ally => ally.Get<CombatUnit>())];
        Vector3[] expected =
            [.. units.Select(unit => unit.Waypoint!.Position + Vector3.Forward * unit.NavMeshAgent.Speed * game.FrameTime)];
        // Each close pair comes up twice, once from either side. With priorities 5 and 3 both
        // visits push the target of the unit with 5, so it moves two steps away; with equal
        // priorities each target moves one step.
        foreach (var (i, a) in units.Index())
            foreach (var (j, b) in units.Index())
            {
                if (i == j || Vector3.Distance(a.Position, b.Position) > a.SeparationRadius + b.SeparationRadius) continue;

                var step = Vector3.Normalize(b.Position - a.Position) * 10 * game.FrameTime;
                if (b.NavMeshAgent.Priority < a.NavMeshAgent.Priority) expected[i] -= step;
                else expected[j] += step;
            }

        game.Step();

        Assert.All(units, (unit, i) => Assert.Equal(0, Vector3.Distance(expected[i], unit.Waypoint!.Position), 1e-3f));
    }

    [Fact]
    public void A_full_field_marches_on_the_road_and_in_view_without_stacking_straggling_or_losing_its_movement_targets()
    {
        var kinds = Enum.GetValues<Kind>();
        using var game = Game.InArena(
            [.. Enumerable.Range(0, 20).Select(tile => new BoardUnit(kinds[tile % 5], 8, tile))], FarAway);
        game.StartBattle();
        game.Wait(4);

        for (var lap = 0; lap < 6; lap++)
        {
            CombatUnit[] units = [.. game.Allies.Select(ally => ally.Get<CombatUnit>())];
            float[] before = [.. units.Select(unit => unit.Position.Z)];
            game.Wait(2);
            Assert.All(units, (unit, i) =>
            {
                Assert.InRange(unit.Position.X, -7.5f, 7.5f);
                Assert.InRange(GameDriver.OnScreen(unit.Position).Y, 0, Screen.Height);
                // Over two seconds this means a pace between 1.5 and 5 units a second, so a stuck
                // unit fails as well as a racing one.
                Assert.InRange(unit.Position.Z - before[i], 3, 10);
                Assert.True(unit.Waypoint!.Position.Z > unit.Position.Z);
                // The one match is the unit itself, at distance zero; a second match would be a
                // unit stacked on it.
                Assert.Single(units, other => Vector3.Distance(other.Position, unit.Position) < 0.7f);
            });
        }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_merge_camera_keeps_field_and_pit_clear_of_the_buttons_and_the_coins(int width)
    {
        using var game = Game.InLevel(Save.Veteran().With(MergeFieldWidth.Key, width));

        var side = width * 1.5f;
        // A tile counts for 1.5 units to either side, so width 4 gives corners at x -6 and 6.
        Vector3[] points = [new(-side, 0, 6.5f), new(side, 0, 6.5f), new(side, 2, 21.5f), new(0, 0, 3.2f), new(0, 1.5f, 33)];
        Assert.All(points, point =>
        {
            var seen = GameDriver.OnScreen(point) / Screen.Size;
            Assert.InRange(seen.X, 0, 1);
            Assert.InRange(seen.Y, 0.2f, 0.9f);
        });
    }
}
