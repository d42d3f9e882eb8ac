/*
 * Films staged battles against hand-built areas instead of the campaign's own levels. Each shot
 * enters the level through Enter with its own areas, starts the battle, and takes strips of frames
 * between waits for tags in the game's world. The waits tie a strip to an event, so the order of
 * waits and strips must follow the course of the battle. FinishRound then brings the round to its
 * end before the last strip.
 */
using static Modules.MergeMechanic.CombatUnitType;

namespace Tessaran.Playtest;

/// <summary>Whole battles of a mixed army, as sheets of frames.</summary>
internal static class BattleShots
{
    [Shot("battle-road")]
    private static void Road(Studio studio)
    {
        // A group gives its kind, level and number, so the first area holds eight robots of level
        // 2 and two starships of level 1.
        using var game = Enter(
            studio,
            new AreaPlan(34) { Groups = [new(Robot, 2, 8, Formation.Block), new(Starship, 1, 2) { At = new(0, 4) }] },
            new AreaPlan(58) { Groups = [new(Vornix, 1, 4), new(Solvi, 1, 2) { At = new(0, 3) }] });
        studio.Snap("board");
        game.StartBattle();
        studio.Strip("march", 8, 0.45f);
        studio.Strip("fight", 8, 0.6f);
        studio.Strip("second", 8, 1.2f);
        game.FinishRound();
        studio.Strip("end", 4, 0.5f);
    }

    [Shot("battle-castle")]
    private static void Castle(Studio studio)
    {
        using var game = Enter(
            studio,
            new AreaPlan(36) { Buildings = [new(BuildingKind.Tower, 900, 3, 2) { At = new(-2.5f, 0) }] },
            new AreaPlan(58) { Buildings = [new(BuildingKind.Castle, 1500, 4, 0)] });
        game.StartBattle();
        game.WaitUntil(game.Any<CombatInProgressTag>);
        studio.Strip("tower", 4, 1.5f);
        // Waits for the tower to be disabled, however long the army needs for it, so that the ruin
        // strip starts at that moment.
        game.WaitUntil(() => game.All<Tower>().First.Has<DisableTag>());
        studio.Strip("ruin", 4, 0.35f);
        game.WaitUntil(() => game.All<GateTag>().First.Has<ActiveTag>());
        game.Wait(3);
        // The tap needs a point on the screen, so the spot on the road is projected through the
        // camera as it stands after the wait.
        game.Tap(GameDriver.OnScreen(new Vector3(0, 0, 57)));
        studio.Strip("strike", 8, 0.17f);
        game.FinishRound();
        studio.Strip("fall", 4, 0.55f);
    }

    [Shot("battle-boss")]
    private static void Boss(Studio studio)
    {
        using var game = Enter(studio, new AreaPlan(40) { Boss = new BossPlan(Solvi, 0) });
        game.StartBattle();
        game.WaitUntil(game.Any<CombatInProgressTag>);
        studio.Strip("entrance", 8, 0.3f);
        studio.Strip("fight", 8, 0.3f);
        game.FinishRound();
        studio.Strip("burst", 4, 0.5f);
    }

    /// <summary>
    /// The caller owns the game and must dispose of it. A unit's place in the array is its tile, so
    /// the eight units fill tiles 0 to 7 in this order.
    /// </summary>
    private static GameDriver Enter(Studio studio, params AreaPlan[] areas)
    {
        CombatUnitType[] army = [Robot, Solvi, Vornix, Robot, Jetpack, Starship, Jetpack, Vornix];
        var save = Save.Veteran(level: 2).WithBoard([.. army.Select((kind, tile) => new BoardUnit(kind, Level: 1, tile))]);
        var game = new GameDriver(save.In(studio.Options), () => new GameContent().WithArena(areas));
        game.EnterLevel();
        return game;
    }
}
