/*
 * Checks buildings with defenders: how they shoot from a tower, come down when it falls, and how
 * the building's fall counts towards the round. The tests put one building on the road, bring it
 * down by fighting or by a direct kill, and follow both its parts and its garrison. The army is
 * made hardy in most of them, so that the building falls first.
 */
using static Tessaran.Playtest.BoardUnit;
using Kind = Modules.MergeMechanic.CombatUnitType;

namespace Tessaran.Tests;

public class TowerTests
{
    /// <summary>
    /// The one plan serves for gates and castles too, which the tests make from it by changing the
    /// kind.
    /// </summary>
    private static readonly BuildingPlan Watchtower = new(BuildingKind.Tower, Health: 200, Defenders: 2, Level: 0);

    [Fact]
    public void Defenders_shoot_unharmed_from_their_tower_and_come_down_to_fight_when_it_falls()
    {
        using var game = Game.InArena([Robot(2, 1), Starship(0, 2)], [new(32) { Buildings = [Watchtower] }], Tough);
        game.MarchIntoCombat();
        var (tower, defender) = (game.All<Tower>().First, game.Foes.First);
        // Post, reach and army health are noted before the shooting, because each is compared with
        // its later value below.
        var (post, reach, army) =
            (defender.ViewTransform.Position, defender.Get<CombatUnit>().AttackDistance, game.Allies.Sum(Game.HealthOf));

        // The tower has then lost more than 80 of its 200 health, while its defender must still be
        // at full health and in place.
        game.WaitUntil(() => Game.HealthOf(tower) < 120);
        Assert.InRange(tower.Get<CanvasElementRef>().Mask.Fill, 0.1f, 0.9f);
        Assert.Equal((post, 100), (defender.ViewTransform.Position, Game.HealthOf(defender)));
        Assert.True(game.Allies.Sum(Game.HealthOf) < army);

        game.WaitUntil(() => tower.Has<DisableTag>());
        game.Wait(0.8f);
        Assert.False(tower.Get<Tower>().NavMeshObstacle.Enabled);
        // Down on the ground the defender fights with a shorter reach than it had on the tower.
        Assert.True(defender.ViewTransform.Position.Y < 0.5f && defender.Get<CombatUnit>().AttackDistance < reach);

        Assert.True(game.FinishRound());
        Assert.Equal(120, game.Coins);
    }

    // Combat start and a kill tell every enemy to walk; a defender on its tower must not walk on the spot, yet must walk once down.
    [Fact]
    public void A_defender_stands_still_on_its_tower_and_is_seen_walking_once_it_comes_down()
    {
        using var game = Game.InArena([Robot(2, 1), Starship(0, 2)], [new(32) { Buildings = [Watchtower] }], Tough);
        game.MarchIntoCombat();
        var (tower, defender) = (game.All<Tower>().First, game.Foes.First);

        // The signal is sent by hand, so the test need not wait for a real kill to give the order
        // to walk.
        defender.Set(new TargetDefeatedSignal());
        for (var frame = 0; frame < 60; frame++)
        {
            Assert.Equal(0, defender.ModelAnimator!.GetFloat("Movement"));
            game.Step();
        }

        game.Kill(tower);
        game.WaitUntil(() => defender.Has<StartWalkAnimTag>(), 5);
        Assert.Equal(1, defender.ModelAnimator!.GetFloat("Movement"));
    }

    [Theory]
    [InlineData(BuildingKind.Gate)]
    [InlineData(BuildingKind.Castle)]
    public void Melee_alone_brings_a_wide_gate_down_and_that_wins_though_its_defenders_live(BuildingKind kind)
    {
        using var game = Game.InArena(
            [Robot(2, 0), Solvi(0, 3)], [new(32) { Buildings = [Watchtower with { Kind = kind }] }], Tough);
        game.StartBattle();
        // The parts are fetched while the building stands, as the list is still needed after the
        // round is won.
        var parts = game.All<DestructableView>().First.Get<DestructableView>();

        Assert.True(game.FinishRound(40));
        Assert.Empty(game.Foes);
        game.Step();
        // The parts vanish one after another: just after the win the first is gone and the last
        // still shows, and two seconds later none does.
        Assert.Equal((false, true), (parts.PartsToHide[0].IsActive, parts.PartsToHide[^1].IsActive));

        game.Wait(2);
        Assert.DoesNotContain(parts.PartsToHide, part => part.IsActive);
        Assert.All(parts.PartsToShow, rubble => Assert.True(rubble.IsActive));
    }

    [Fact]
    public void A_crumbling_castle_does_not_outlive_its_level()
    {
        using var game = Game.InArena(
            [Solvi(0, 0)],
            [new(32) { Buildings = [Watchtower with { Kind = BuildingKind.Castle }] }],
            c => c.Jolts.BuildingPartsDestroyDelay = 4);
        game.StartBattle();
        game.Kill(game.All<Tower>());

        game.ReloadLevel();
        game.Wait(1);

        // One second and then six more outlast the delay of four, so a collapse that survived the
        // reload would have shown itself.
        Assert.False(game.TryWaitUntil(() => Scenes.Roots.Any(root => root.Name == "Collapse"), 6));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tower_felled_ahead_of_the_army_does_not_stall_the_round(bool asACombatEnds)
    {
        using var game = Game.InArena(
            [Vornix(2, 1)], [new(30) { Groups = [new(Kind.Robot, 0, 1)] }, new(75) { Buildings = [Watchtower] }], Tough);
        if (asACombatEnds) game.MarchIntoCombat();
        else game.StartBattle();

        // In a running combat this also kills the awake robot, so the fight ends together with the
        // tower's fall. Before any combat no foe is awake, and the tower falls alone.
        game.Kill([.. game.All<Tower>(), .. game.Foes.Where(foe => foe.Has<ActiveTag>())]);

        Assert.True(game.FinishRound(60));
    }

    private static void Tough(GameContent content) => content.SetStats(CombatUnitSide.Ally, 5000, 20);
}
