using static Tessaran.Playtest.BoardUnit;
using Kind = Modules.MergeMechanic.CombatUnitType;

namespace Tessaran.Tests;

public class SquadBreakUpTests
{
    // One soldier's figure cannot be reached in the frame the fight starts, as if its look were being rebuilt just then.
    // Its own squad stays whole for this battle; every other squad must break up and fight at its own level.
    [Fact]
    public void A_squad_that_fails_to_break_up_holds_up_no_other_and_its_soldiers_can_still_be_hit()
    {
        using var game = Game.InArena(
            [Robot(1, 0), Jetpack(1, 1)],
            [new(40) { Groups = [new(Kind.Robot, 0, 1)] }],
            content => content.UnitStats.GetUnitStats((int)Kind.Jetpack)!.Ally.LevelStats[1].Health = 444);
        game.WaitUntil(() => GameDriver.CanTap("Fight"));
        Entity[] robots = [.. game.All<MergeUnitGroup>().Single(squad => squad.Get<MergeUnit>().Type == Kind.Robot)
            .Get<MergeUnitGroup>().UnitsEntities];
        Entity[] jetpacks = [.. game.All<MergeUnitGroup>().Single(squad => squad.Get<MergeUnit>().Type == Kind.Jetpack)
            .Get<MergeUnitGroup>().UnitsEntities];
        var figure = robots[0].Get<UnityView>().SceneObject;

        robots[0].Get<UnityView>().SceneObject = null!;
        game.World.NewEntity<MergeStepEndedSignal>();
        game.Step();
        robots[0].Get<UnityView>().SceneObject = figure;
        game.Wait(1);

        Assert.All(jetpacks, soldier =>
        {
            Assert.Equal((Kind.Jetpack, 444f), (soldier.Get<MergeUnit>().Type, soldier.Get<CombatUnit>().HP));
            Assert.Null(soldier.ViewTransform.Parent);
        });
        Assert.All([.. robots, .. jetpacks], soldier => Assert.True(soldier.Get<CombatUnit>().BoxCollider.Enabled));
    }
}
