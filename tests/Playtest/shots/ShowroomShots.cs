using Modules.Tessaran.GameUnit.Systems;
using static Tessaran.Playtest.BoardUnit;

namespace Tessaran.Playtest;

/// <summary>The screens that present a new unit and a new biome.</summary>
internal static class ShowroomShots
{
    [Shot("new-unit")]
    private static void NewUnit(Studio studio)
    {
        using var game = Enter(studio, Save.Veteran(3).Without(UnitUnlocks.FIRST_TIME_UNIT_OPEN).WithBoard(Robot(2, 0), Robot(2, 1)));
        game.Drag(0, 1);
        game.Wait(0.6f);
        studio.Snap();

        var kinds = Enum.GetValues<CombatUnitType>();
        studio.Strip("kinds", kinds.Length * UnitLevels.Tiers, columns: kinds.Length, stage: frame =>
        {
            var (kind, tier) = ((int)kinds[frame % kinds.Length], frame / kinds.Length + 1);
            game.World.NewEntity(new UpdateUnitRoomSignal { TypeID = kind, Tier = tier, Level = (tier - 1) * UnitLevels.PerTier });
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
