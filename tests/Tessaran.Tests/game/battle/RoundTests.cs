/*
 * Plays rounds from the start of the battle to the win or the loss and checks what each leaves
 * behind: coins, level, fail count, screens and tags. Most tests build an arena from area plans,
 * march the army into the first combat and then let the fight run or kill units directly. The
 * outcome is steered through the army's health and attack. Progress is read from the preferences,
 * which the game writes as a round ends, and reloading the level shows whether anything leaks into
 * the next one.
 */
using static Tessaran.Playtest.BoardUnit;
using Kind = Modules.MergeMechanic.CombatUnitType;

namespace Tessaran.Tests;

public class RoundTests
{
    /// <summary>
    /// The first area holds three foes and the second four. The tests rely on that order and on the
    /// total of seven, for the wake-up checks as well as for the pay.
    /// </summary>
    private static readonly AreaPlan[] TwoFights =
        [new(33) { Groups = [new(Kind.Robot, 0, 3)] }, new(55) { Groups = [new(Kind.Jetpack, 0, 4)] }];

    [Fact]
    public void A_strong_army_fights_area_after_area_and_is_paid_for_every_kill()
    {
        using var game = Game.InArena([Robot(2, 0), Starship(0, 1)], TwoFights, c => c.SetStats(CombatUnitSide.Ally, 5000, 60));
        // A count left over from earlier losses is needed here, or the reset to zero after the win
        // would prove nothing.
        Prefs.Set("qz_vj_level_fail_count", 3);
        var overlapped = false;
        // The tiles are collected while the board is still up, so that the same objects can be
        // checked once combat has hidden them.
        var tiles = game.All<TileViewRef>().Select(tile => tile.Get<UnityView>().SceneObject).ToList();

        game.MarchIntoCombat();
        Assert.DoesNotContain(tiles, tile => tile.IsActiveInScene);
        Assert.Equal([true, true, true, false, false, false, false], game.Foes.Select(foe => foe.Has<ActiveTag>()));
        // The check runs after every step, because an overlap of two combats could be over by the
        // time the round ends.
        game.Stepped += () => overlapped |= game.All<CombatInProgressTag>().Count > 1;

        Assert.True(game.FinishRound());
        // The pay is split in whole coins: 120 / 7 gives 17 a kill, so seven kills bring 119 and
        // not 120.
        Assert.Equal((false, 7 * (120 / 7), 3), (overlapped, game.Coins, Prefs.GetInt("qz_current_level")));
        // The default of -1 tells a stored zero from a key that is missing.
        Assert.Equal(0, Prefs.GetInt("qz_vj_level_fail_count", -1));
        // The win plays out in two stages: the fireworks come first, and the won screen replaces
        // them within the next six seconds.
        Assert.Null(GameDriver.FindElement("Won screen"));
        Assert.Contains(Scenes.Roots, root => root.Name == "Fireworks");

        game.Wait(6);
        Assert.NotNull(GameDriver.FindElement("Won screen"));
        Assert.All(game.Allies, ally => Assert.Equal("Win", ally.ModelAnimator!.CurrentState));
        Assert.DoesNotContain(Scenes.Roots, root => root.Name == "Fireworks");
        Assert.False(game.Any<ParticleEffect>());
    }

    // The defenders' reach is short, so that the search which the wake starts is still on when the combat begins.
    [Fact]
    public void The_area_that_the_army_reaches_wakes_its_defenders_to_walk_fight_and_search_and_no_others()
    {
        using var game = Game.InArena(
            [Robot(2, 0)], TwoFights, c => c.UnitStats.GetUnitStats((int)Kind.Robot)!.Enemy.AggressiveDistance = 0.5f);

        game.MarchIntoCombat();

        (bool, bool, bool)[] awake = [(true, true, true), (true, true, true), (true, true, true)];
        // The four default tuples stand for the second area, whose foes must have none of the
        // three tags yet.
        Assert.Equal([.. awake, .. new (bool, bool, bool)[4]], game.Foes.Select(Wakefulness));
    }

    // The garrison wakes with the rest of its area, so that it can walk once its tower falls; until then it stands on it.
    // Its reach is short for the same reason as above.
    [Fact]
    public void The_area_that_the_army_reaches_wakes_the_garrison_of_its_tower_which_stands_still_on_it()
    {
        using var game = Game.InArena(
            [Robot(2, 0)],
            [new(33) { Buildings = [new(BuildingKind.Tower, Health: 100_000, Defenders: 2, Level: 0)] }],
            c =>
            {
                c.SetStats(CombatUnitSide.Ally, 5000, 1);
                c.UnitStats.GetUnitStats((int)Kind.Jetpack)!.Enemy.AggressiveDistance = 0.5f;
            });

        game.MarchIntoCombat();

        var garrison = game.All<Tower>().First.Get<Tower>().Units;
        Assert.Equal([(true, true, true), (true, true, true)], garrison.Select(Wakefulness));
        // The positions are copied into an array before the frames run, so that the last
        // comparison sets the old posts against the new ones.
        var posts = garrison.Select(defender => defender.ViewTransform.Position).ToArray();
        for (var frame = 0; frame < 120; frame++)
        {
            game.Step();
            Assert.All(garrison, defender => Assert.Equal(0, defender.ModelAnimator!.GetFloat("Movement")));
        }

        Assert.Equal(posts, garrison.Select(defender => defender.ViewTransform.Position));
    }

    /// <summary>
    /// Reads the three tags that waking gives a foe, in the order walk, fight, search, so that
    /// whole groups can be compared as lists of tuples.
    /// </summary>
    private static (bool Walks, bool Fights, bool Searches) Wakefulness(Entity foe) =>
        (foe.Has<Moveable>(), foe.Has<ActiveTag>(), foe.Has<UpdateCombatTargetTag>());

    [Fact]
    public void A_lost_round_pays_half_as_much_again_and_keeps_the_level()
    {
        // With 30 health and an attack of 1 the army is sure to fall, while the one kill made by
        // hand gives the round something to pay for.
        using var game = Game.InArena([Robot(0, 0)], TwoFights, c => c.SetStats(CombatUnitSide.Ally, 30, 1));

        game.MarchIntoCombat();
        game.Kill(game.Foes.First);

        Assert.False(game.FinishRound());
        // One kill of seven is worth 17 coins, and half as much again makes 25 once the fraction
        // of 25.5 is dropped.
        Assert.Equal((25, 2, 1), (game.Coins, ProgressionInfo.CurrentLevel, Prefs.GetInt("qz_vj_level_fail_count")));
        Assert.True(game.IsShowing(ScreenIds.RoundLost));
        Assert.DoesNotContain(game.Foes, foe => foe.Get<CombatUnit>().NavMeshAgent.Enabled);
    }

    // A win clears the field in its frame, the battle step with it; a loss leaves the field as it fell until the level goes.
    [Theory]
    [InlineData(5000, 60, true)]
    [InlineData(30, 1, false)]
    public void A_won_round_ends_the_battle_step_in_its_frame_and_a_lost_one_leaves_it_to_the_level(
        int health, float attack, bool wins)
    {
        using var game = Game.InArena([Robot(2, 0)], [TwoFights[0]], c => c.SetStats(CombatUnitSide.Ally, health, attack));
        game.StartBattle();

        Assert.Equal(wins, game.FinishRound());
        Assert.Equal(!wins, game.Any<BattleStepTag>());

        game.ReloadLevel();
        Assert.False(game.Any<BattleStepTag>());
    }

    [Fact]
    public void When_both_sides_fall_in_one_frame_the_round_is_lost()
    {
        using var game = Game.InArena([Solvi(0, 0)], [TwoFights[0]]);
        game.MarchIntoCombat();

        // Both sides go in a single call, so the game finds them empty together and has to choose;
        // the loss takes precedence.
        game.Kill([.. game.Allies, .. game.Foes]);

        Assert.True(game.Any<RoundFailedState>());
        Assert.False(game.Any<CombatInProgressTag>());
    }

    [Fact]
    public void The_end_of_a_levels_last_combat_does_not_release_the_next_levels_first_area()
    {
        using var game = Game.InArena([Solvi(0, 0)], [TwoFights[0]]);
        game.MarchIntoCombat();
        // The level is reloaded straight after the last kill, while the end of that combat may
        // still be under way. Anything it left behind would strip the tag from the new level's
        // area, which the short wait below gives time to show.
        game.Kill(game.Foes);

        game.ReloadLevel();
        game.MarchIntoCombat();
        game.Wait(0.2f);

        Assert.True(game.All<CombatTriggerArea>().Single().Has<ActiveTag>());
    }

    [Fact]
    public void Squads_break_up_into_units_of_their_level_once_however_often_the_fight_is_called_in_a_frame()
    {
        // The odd health of 444 marks the stats row of level 4, so a soldier that took its health
        // from another row is noticed.
        using var game = Game.InArena(
            [Jetpack(4, 0)], TwoFights, c => c.UnitStats.GetUnitStats((int)Kind.Jetpack)!.Ally.LevelStats[4].Health = 444);
        game.WaitUntil(() => GameDriver.CanTap("Fight"));

        // Two signals in one frame ask for the fight twice. A second break-up or a second battle
        // step would show in the single tag expected below.
        game.World.NewEntity<MergeStepEndedSignal>();
        game.World.NewEntity<MergeStepEndedSignal>();
        game.Wait(0.1f);

        var reach = game.Content.UnitStats.GetUnitStats((int)Kind.Jetpack)!.Ally.AttackDistance;
        Assert.Single(game.All<BattleStepTag>());
        Assert.True(game.Allies.Count > 1);
        Assert.All(game.Allies, ally =>
        {
            Assert.Equal((444, reach), (ally.Get<CombatUnit>().HP, ally.Get<CombatUnit>().AttackDistance));
            // A soldier without a parent has left its squad's object and moves by itself.
            Assert.Null(ally.ViewTransform.Parent);
        });
    }

    /// <summary>
    /// The pause falls between the second tap and the third: after 0.1 seconds the three still
    /// count as one series, after 0.4 they do not and level 2 stays.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 3)]
    [InlineData(0.4f, 2)]
    public void Only_three_quick_taps_on_the_level_changer_skip_a_level(float pause, int level)
    {
        using var game = Game.InArena([Solvi(0, 0)], TwoFights);
        var changer = Scenes.Add(new SceneObject("Changer")).Add(new LevelChanger());
        changer.Init(game.World, default);

        changer.OnPointerClick(default!);
        changer.OnPointerClick(default!);
        game.Wait(pause);
        changer.OnPointerClick(default!);

        Assert.Equal(level, Prefs.GetInt("qz_current_level"));
    }
}
