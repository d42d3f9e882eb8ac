/*
 * Photographs the merge board from prepared saves, without starting a fight. Enter turns a save
 * into a running game on its board, and each shot disposes of that game when done. Play walks
 * through one drag, a sale and two purchases, while the others take still pictures.
 */
using static Tessaran.Playtest.BoardUnit;

namespace Tessaran.Playtest;

/// <summary>The merge step: the field in each width, and everything that a drag lights up.</summary>
internal static class BoardShots
{
    /// <summary>
    /// The second number is the tile. Tile 5 stays empty and tiles 0 and 6 hold equal robots, which
    /// the drag in Play relies on.
    /// </summary>
    private static readonly BoardUnit[] Army =
        [Robot(1, 0), Jetpack(2, 1), Solvi(0, 2), Robot(4, 3), Starship(3, 4), Robot(1, 6), Vornix(7, 7), Robot(1, 8)];

    [Shot("board-play")]
    private static void Play(Studio studio)
    {
        using var game = Enter(studio, Save.Veteran(2, coins: 1340).WithBoard(Army).WithOpenTiles(10));
        studio.Strip("", 8, frame =>
        {
            // Each frame builds on the state that the one before it left. The robot lifted from
            // tile 0 in frame 1 stays held over the empty tile, the pit and its equal on tile 6,
            // and is let go only in frame 4.
            switch (frame)
            {
                case 0: game.Wait(2.2f); break;
                case 1: game.Press(game.TileOnScreen(0)); game.HoverOver(game.TileOnScreen(5)); break;
                case 2: game.HoverOver(game.PitOnScreen); break;
                case 3: game.HoverOver(game.TileOnScreen(6)); break;
                case 4: game.Release(); game.Wait(0.15f); break;
                case 5: game.Sell(2); game.Wait(0.2f); break;
                case 6: game.Tap("Buy unit"); game.Wait(0.1f); break;
                default: game.Tap("Buy tile"); game.Wait(0.1f); break;
            }
        });
    }

    [Shot("board-widths")]
    private static void Widths(Studio studio)
    {
        foreach (var width in (int[])[3, 4, 5])
        {
            var save = Save.Veteran(8, coins: 12_500).With(MergeFieldWidth.Key, width);
            // Four full rows and one tile of the fifth: 13, 17 and 21 open tiles for the widths 3,
            // 4 and 5. The army reaches up to tile 8, so it fits in each.
            using var game = Enter(studio, save.WithBoard(Army).WithOpenTiles(width * 4 + 1));
            studio.Snap($"{width}");
        }
    }

    [Shot("board-fingers")]
    private static void Fingers(Studio studio)
    {
        using var game = Enter(studio, Save.Veteran(1, coins: 40));
        // The hints are switched on directly, so that they all show in one picture.
        game.All<BuyButtonsPanelView>().First.Get<BuyButtonsPanelView>().View.ShowTutorial(true);
        var fingers = game.All<MergeScreenHintsPanelView>().First.Get<MergeScreenHintsPanelView>().View;
        fingers.SwitchUnlockCell(true);
        fingers.SwitchGet1000(true);
        studio.Snap();
    }

    [Shot("board-first")]
    private static void First(Studio studio)
    {
        using var game = Enter(studio, []);
        studio.Snap();
    }

    private static GameDriver Enter(Studio studio, Save save)
    {
        var game = new GameDriver(save.In(studio.Options));
        game.EnterLevel();
        return game;
    }
}
