using Modules.Tessaran.GameUnit.Systems;
using static Tessaran.Playtest.BoardUnit;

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

        player.PlayUntil(() => GameDriver.CanTap("Strike hint"));
        game.Wait(0.5f);
        studio.Snap("strike");

        game.Tap(GameDriver.FindElement("Strike target")!.ScreenRect.Center);
        game.Wait(0.4f);
        studio.Snap("struck");
    }

    [Shot("new-unit")]
    private static void NewUnit(Studio studio)
    {
        var save = Save.Veteran(3).Without(UnitUnlocks.FIRST_TIME_UNIT_OPEN);
        using var game = Enter(studio, save.WithBoard(Robot(2, 0), Robot(2, 1)).WithOpenTiles(16));
        game.Drag(1, 0);
        game.Wait(0.6f);
        studio.Snap();

        var kinds = Enum.GetValues<CombatUnitType>();
        studio.Strip("kinds", kinds.Length * UnitLevels.Tiers, columns: kinds.Length, stage: frame =>
        {
            var (kind, level) = (kinds[frame % kinds.Length], frame / kinds.Length * UnitLevels.PerTier);
            if (kind == CombatUnitType.Robot && level < 6) return;

            game.Tap("Nice!");
            game.World.NewEntity(new PurhaceMergeUnitSignal((int)kind, level, frame + 1));
            game.Wait(3);
        });
    }

    [Shot("new-biome")]
    private static void NewBiome(Studio studio)
    {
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
