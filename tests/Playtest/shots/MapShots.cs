/*
 * Photographs the world map at chosen points of the campaign, as stills and in motion. Regions
 * starts a fresh game for each level, while Motion carries one game along from level to level.
 */
namespace Tessaran.Playtest;

/// <summary>The world map as a player meets it: the island, then the opened region.</summary>
internal static class MapShots
{
    [Shot("map")]
    private static void Regions(Studio studio)
    {
        // Levels count from 0 here and from 1 in the picture names, so 14 becomes "15-island".
        foreach (var level in (int[])[0, 7, 14, 15, 23, 29])
        {
            using var game = new GameDriver(Save.Veteran(level).In(studio.Options));
            game.WaitUntil(() => GameDriver.CanTap(GameDriver.MapZoom));
            game.Wait(0.5f);
            studio.Snap($"{level + 1:00}-island");
            game.OpenRegion();
            game.Wait(0.5f);
            studio.Snap($"{level + 1:00}-region");
        }
    }

    [Shot("map-motion")]
    private static void Motion(Studio studio)
    {
        using var game = new GameDriver(Save.Veteran(1).In(studio.Options));
        game.Tap(GameDriver.MapZoom);
        studio.Strip("opening", 10, 0.2f, columns: 5);
        game.Tap(GameDriver.MapAttack);
        studio.Strip("leaving", 10, 0.2f, columns: 5);

        game.ReturnToMap(level: 2);
        studio.Strip("advance", 10, 0.28f, columns: 5);
        game.EnterLevel();

        // Passes through these levels without pictures, so that the game arrives at level 5 by way
        // of them.
        foreach (var level in (int[])[3, 4])
        {
            game.ReturnToMap(level);
            game.EnterLevel();
        }

        game.ReturnToMap(level: 5);
        studio.Strip("region-done", 10, 0.2f, columns: 5);
    }
}
