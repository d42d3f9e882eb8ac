/*
 * Lays pictures of many levels side by side in strips. EachGame starts a fresh game for every
 * frame of a strip and runs a stage callback that prepares the view; EachLevel wraps it for shots
 * that need only the level's plan. Battle and Bosses play on into the fight, while Falls follows
 * one building through a single game. Islands needs no game and films dioramas set out in a row.
 * The level numbers are indices that start at zero.
 */
using static Tessaran.Playtest.BoardUnit;

namespace Tessaran.Playtest;

/// <summary>
/// The levels: every biome from the game's own cameras, every layout from above, and the buildings as they fall.
/// </summary>
internal static class WorldShots
{
    private static readonly BiomeId[] Biomes = Enum.GetValues<BiomeId>();

    /// <summary>
    /// The stage does nothing, so each level is seen as the game leaves it on entering.
    /// </summary>
    [Shot("world-merge")]
    private static void MergeStep(Studio studio) => EachLevel(studio, [0, 7, 11, 18, 22, 27], columns: 3, _ => { });

    /// <summary>
    /// Needs a plan with at least two areas, since it films from 9 units short of the second one's
    /// front.
    /// </summary>
    [Shot("world-road")]
    private static void Road(Studio studio) =>
        EachLevel(studio, [2, 6, 10, 16, 21, 25], columns: 3, plan => Film(studio, plan.Areas[1].Front - 9));

    [Shot("world-ends")]
    private static void Ends(Studio studio) =>
        EachLevel(studio, [4, 7, 14, 17, 24, 29], columns: 3, plan => Film(studio, plan.Areas[^1].Back - 8));

    /// <summary>Each biome as the player sees its battle: the army in the fight, the interface on.</summary>
    [Shot("world-battle")]
    private static void Battle(Studio studio) => EachGame(studio, [2, 6, 10, 16, 21, 25], columns: 3, (game, _) =>
    {
        game.StartBattle();
        game.WaitUntil(game.Any<CombatInProgressTag>, 60);
        game.Wait(3);
    });

    /// <summary>The five bosses once they have landed, each in its own level.</summary>
    [Shot("world-bosses")]
    private static void Bosses(Studio studio) => EachGame(studio, [3, 8, 13, 18, 23], columns: 5, (game, _) =>
    {
        game.StartBattle();
        // The round may end before the boss becomes active, and then the second condition alone
        // might not come true.
        game.WaitUntil(() => game.RoundIsOver || game.All<BossTag>().First.Has<ActiveTag>(), 120);
        game.Wait(1.6f);
    }, [.. Army.Select(unit => unit with { Level = 8 })]);

    [Shot("world-layouts")]
    private static void Layouts(Studio studio) => EachLevel(studio, [.. Enumerable.Range(0, 30)], columns: 10, plan =>
    {
        HideInterface();
        Atmosphere.Current.FogEnabled = false;
        // The view leans 36 units forward whatever the length: with an End of 100 the camera
        // stands at z 20 and looks at z 56.
        studio.Aim(new(0, 80, plan.End / 2 - 30), new(0, 0, plan.End / 2 + 6), fieldOfView: 42);
    });

    [Shot("world-dioramas")]
    private static void Islands(Studio studio)
    {
        // The dioramas stand 100 units apart, and frame i aims at x = i * 100, so the third is
        // filmed at 200.
        foreach (var (i, biome) in Biomes.Index())
            Scenes.Add(Dioramas.Build(biome)).Transform.Position = new Vector3(i * 100, 0, 0);
        studio.Strip("", Biomes.Length, i => studio.Aim(new(i * 100, 20, -26), new(i * 100, 0, 0), fieldOfView: 50), columns: 3);
    }

    [Shot("world-falls")]
    private static void Falls(Studio studio)
    {
        foreach (var (name, level) in ((string, int)[])[("tower", 2), ("gate", 7), ("castle", 4)])
        {
            using var game = Enter(studio, Save.Veteran(level).WithBoard(Robot(4, 1), Solvi(2, 2), Jetpack(1, 0)));
            game.StartBattle();
            // The building farthest along the road is the one to watch.
            var building = game.All<Tower>().MaxBy(tower => GameDriver.PositionOf(tower).Z);
            game.WaitUntil(() => building.Get<Tower>().HP < building.Get<Tower>().DefaultHP, 90);
            studio.Strip(name, 8, frame =>
            {
                // Frame 0 shows the first damage. Frame 1 waits for the fall, after which frames 1
                // to 5 come 0.22 seconds apart and the last two 1.2 apart, ending about 3.5
                // seconds into it.
                if (frame == 1) game.WaitUntil(building.Has<DisableTag>, 60);
                if (game.RoundIsOver) HideInterface();
                game.Wait(frame < 6 ? 0.22f : 1.2f);
            });
        }
    }

    private static GameDriver Enter(Studio studio, Save save)
    {
        var game = new GameDriver(save.In(studio.Options));
        game.EnterLevel();
        return game;
    }

    /// <summary>Looks at the road as the battle camera does at an army that has come as far as <paramref name="z"/>.</summary>
    private static void Film(Studio studio, float z)
    {
        HideInterface();
        // For z = 31 the camera stands at z 15 and looks at z 34.6.
        studio.Aim(new(0, 21, z - 16), new(0, 0, z + 3.6f), fieldOfView: 50);
    }

    private static void HideInterface()
    {
        // Switches off whole roots, but spares canvases that stand in the world and roots without
        // a canvas.
        foreach (var root in Scenes.Roots.Where(root => root.GetInTree<Canvas>() is { IsInWorld: false })) root.IsActive = false;
    }

    private static void EachLevel(Studio studio, int[] levels, int columns, Action<LevelPlan> stage) =>
        EachGame(studio, levels, columns, (game, level) =>
        {
            var campaign = game.Content.Campaign;
            stage(campaign.Plans[campaign.List.Levels[level]]);
        }, Robot(1, 1), Jetpack(2, 2));

    private static readonly BoardUnit[] Army =
        [Robot(6, 0), Robot(6, 1), Jetpack(5, 2), Vornix(5, 3), Solvi(4, 4), Starship(4, 5), Jetpack(5, 6), Vornix(5, 7)];

    private static void EachGame(Studio studio, int[] levels, int columns, Action<GameDriver, int> stage, params BoardUnit[] board)
    {
        // Kept outside the callback because the picture is taken after it returns: a game is
        // disposed when the next frame begins, and the last one after the strip. An empty board
        // means Army.
        GameDriver? game = null;
        studio.Strip("", levels.Length, frame =>
        {
            game?.Dispose();
            game = Enter(studio, Save.Veteran(levels[frame]).WithBoard(board.Length > 0 ? board : Army));
            stage(game, levels[frame]);
        }, columns);
        game?.Dispose();
    }
}
