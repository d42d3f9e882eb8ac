using System.Runtime.CompilerServices;
using Kind = Modules.MergeMechanic.CombatUnitType;

namespace Tessaran.Tests;

public class LeftoverTests
{
    [Fact]
    public void Nothing_of_a_level_that_has_been_played_and_left_stays_in_memory()
    {
        // Rockets and the slam splash, so the battle runs every kind of area damage as well as the march.
        BoardUnit[] army = [.. Enumerable.Range(0, 10).Select(tile => new BoardUnit(Enum.GetValues<Kind>()[tile % 5], UnitLevels.Max, tile))];
        using var game = Game.InLevel(Save.Veteran(12).WithBoard(army).WithOpenTiles(16));
        var player = new CarefulPlayer(game);
        player.ReachBoard();

        var played = PlayARound(game, player);
        player.ReachBoard();
        game.Wait(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        var kept = played.Select(each => each.Target).OfType<SceneObject>().Where(each => each.IsDestroyed).ToList();
        Assert.True(kept.Count == 0, $"{kept.Count} destroyed objects kept, such as {string.Join(", ", kept.Take(5))}");
    }

    /// <summary>Everything that stood or fought in the round, held weakly so that only the game can keep it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> PlayARound(Game game, CarefulPlayer player)
    {
        List<WeakReference> seen = [];
        var known = new HashSet<SceneObject>(ReferenceEqualityComparer.Instance);
        game.Stepped += Note;
        var round = Round.Play(game, player);
        game.Stepped -= Note;
        Assert.Equal(Outcome.Won, round.Outcome);
        return seen;

        void Note()
        {
            foreach (var each in Scenes.Roots.SelectMany(root => root.Tree(includeInactive: true)))
                if (known.Add(each)) seen.Add(new WeakReference(each));
        }
    }
}
