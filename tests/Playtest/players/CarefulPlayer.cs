/*
 * Acts only through taps and drags, choosing from what is on screen and in the world. Preparing
 * makes at most one move per call and reports whether it did; fighting aims at most one strike per
 * call.
 */
namespace Tessaran.Playtest;

/// <summary>Merges every pair, spends what it has on units and then on room for more, and aims its strikes.</summary>
public sealed class CarefulPlayer(GameDriver game) : ScriptedPlayer(game)
{
    // About the width of the marker that a strike draws on the road.
    private const float StrikeReach = 3;

    protected override bool TryPrepare(Sight sight)
    {
        if (sight.Tappable("Fight") is null && sight.Tappable("Buy unit") is null && sight.Tappable<TTSButton>() is null) return false;

        var board = Game.Board;
        // The order is the priority: a tile is considered only when no merge or unit purchase
        // succeeded and the units fill the open tiles.
        return TryMerge(board) || TryTap(sight.Tappable("Buy unit")) || (board.Length >= Game.OpenTiles && TryTap(sight.Tappable("Buy tile")));
    }

    protected override void Fight(Sight sight)
    {
        if (sight.TextOf("Strike count") is null or "0") return;

        var enemies = Game.World.GetFilter<Filter<EnemyTag, UnityView>.Without<DisableTag, InvincibleTag>>()
            .Select(enemy => GameDriver.PositionOf(enemy).Flat())
            .Where(IsInView)
            .ToList();
        if (enemies.Count == 0) return;

        // Each enemy is tried as a centre and counts itself, so no group is empty. With enemies at
        // 0, 2 and 4 along a line, the middle one gathers all three and the tap lands on their
        // mean, 2.
        var thickest = enemies
            .Select(centre => enemies.FindAll(other => Vector3.Distance(centre, other) <= StrikeReach))
            .MaxBy(group => group.Count)!;
        Game.Tap(GameDriver.OnScreen(thickest.Aggregate(Vector3.Add) / thickest.Count));
    }

    private static bool IsInView(Vector3 point) => new Rect(0, 0.15f, 1, 0.75f).Contains(GameDriver.OnScreen(point) / Screen.Size);

    private bool TryMerge(BoardUnit[] board)
    {
        var twins = board
            .Where(unit => unit.Level < UnitLevels.Max)
            .GroupBy(unit => (unit.Type, unit.Level))
            .FirstOrDefault(group => group.Count() > 1);
        // The board is sorted by tile, so the highest twin goes onto the lowest.
        if (twins is not null) Game.Drag(twins.Last().Tile, twins.First().Tile);
        return twins is not null;
    }
}
