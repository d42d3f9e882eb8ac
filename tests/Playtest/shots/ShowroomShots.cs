/*
 * Plays up to the moments at which the game introduces something, and snaps them. Tutorial starts
 * from an empty save and lets a CarefulPlayer carry one round from lesson to lesson, so its steps
 * must keep the order of the lessons. The other shots shape a veteran save to bring up what they
 * show. Enter starts the driver on that save and goes into the level.
 */
using Modules.Tessaran.GameUnit.Systems;
using Modules.Tessaran.Tutorial.UI;

namespace Tessaran.Playtest;

/// <summary>What a new player is shown: the lessons, a new unit and a new biome.</summary>
internal static class ShowroomShots
{
    [Shot("tutorial")]
    private static void Tutorial(Studio studio)
    {
        using var game = Enter(studio, []);
        var player = new CarefulPlayer(game);
        studio.Snap("merge");

        player.Act();
        game.Wait(1);
        studio.Snap("fight");

        player.PlayUntil(() => GameDriver.FindElement("Buy hint") is not null);
        game.Wait(1.2f);
        studio.Snap("buy");

        // The player stops once the battle begins; from there only time passes, so the hint is
        // still unused when it is snapped.
        player.PlayUntil(game.Any<BattleStepTag>);
        game.WaitUntil(() => GameDriver.CanTap("Strike hint"));
        game.Wait(0.5f);
        studio.Snap("strike");

        game.Tap(GameDriver.FindElement("Strike target")!.ScreenRect.Center);
        game.Wait(0.4f);
        studio.Snap("struck");
    }

    /// <summary>No stone reaches the board in the shipped game, so the hint is shown by hand.</summary>
    [Shot("tutorial-pit")]
    private static void SellPitHint(Studio studio)
    {
        // Seven open tiles are numbered 0 to 6, so TileAt(6) below is the last of them.
        using var game = Enter(studio, Save.Veteran(3, coins: 50).WithOpenTiles(7));
        var hint = game.All<TutorialSellDumpPanelView>().First.Get<TutorialSellDumpPanelView>().View;
        hint.SetFingerPoints(0, GameDriver.PositionOf(game.All<SellPit>().First));
        hint.SetFingerPoints(1, GameDriver.PositionOf(game.TileAt(6)));
        hint.Show();
        game.Wait(0.5f);
        studio.Snap();
    }

    [Shot("new-unit")]
    private static void NewUnit(Studio studio)
    {
        foreach (var kind in Enum.GetValues<CombatUnitType>())
        {
            var save = Save.Veteran(3).Without(UnitUnlocks.FIRST_TIME_UNIT_OPEN);
            using var game = Enter(studio, save.WithBoard(new(kind, 2, 0), new(kind, 2, 1), new(kind, 5, 2), new(kind, 5, 3)));
            // Tier 2 merges the level 2 pair on tiles 0 and 1, and tier 3 the level 5 pair on
            // tiles 2 and 3.
            foreach (var (tier, tile) in ((int, int)[])[(2, 0), (3, 2)])
            {
                game.Drag(tile + 1, tile);
                game.Wait(1);
                studio.Snap($"{kind}-{tier}".ToLowerInvariant());
                game.Tap("Nice!");
            }
        }
    }

    [Shot("new-biome")]
    private static void NewBiome(Studio studio)
    {
        // Skips the lowest biome, which has no level before it for the veteran save.
        foreach (var biome in Enum.GetValues<BiomeId>().Skip(1))
        {
            var level = (int)biome * BiomesConfig.LevelsPerBiome;
            using var game = Enter(studio, Save.Veteran(level - 1).With("qz_current_level", level));
            studio.Snap(biome.ToString().ToLowerInvariant());
        }
    }

    private static GameDriver Enter(Studio studio, Save save)
    {
        var game = new GameDriver(save.In(studio.Options));
        game.EnterLevel();
        return game;
    }
}
