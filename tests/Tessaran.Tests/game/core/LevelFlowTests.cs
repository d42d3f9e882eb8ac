/*
 * Checks what carries over between levels and sessions and what is cleared: field width, coins,
 * level, round reward and the objects of the old level. Saves are prepared with chosen values, a
 * state or a restart is triggered, and the preferences, wallets and scene are read afterwards. The
 * last tests skip a level with three quick taps, once by calling the click handler and once
 * through real taps on the screen.
 */
namespace Tessaran.Tests;

public sealed class LevelFlowTests
{
    /// <summary>
    /// Null means that nothing is stored. Numbers outside 3 to 5 and text in place of a number all
    /// fall back to 4, and the corrected width is written back to the preferences.
    /// </summary>
    [Theory]
    [InlineData(null, 4)]
    [InlineData(-2, 4)]
    [InlineData(0, 4)]
    [InlineData(9, 4)]
    [InlineData("wide", 4)]
    [InlineData(3, 3)]
    [InlineData(5, 5)]
    public void A_field_width_that_the_content_does_not_carry_becomes_four_so_that_the_field_keeps_its_tiles(object? stored, int width)
    {
        using var game = Game.InLevel(stored is null ? Save.Veteran() : Save.Veteran().With(MergeFieldWidth.Key, stored));

        Assert.Equal(width, Prefs.GetInt(MergeFieldWidth.Key));
        Assert.NotEmpty(game.All<TileViewRef>());
    }

    [Fact]
    public void A_restarted_round_replaces_the_level_leaves_nothing_of_it_and_clears_the_round_reward()
    {
        using var game = Game.InLevel(Save.Veteran(level: 2));
        // The lists are copied before the restart, because a later query would find the new
        // level's entities instead.
        var oldEntities = game.All<LevelEntityTag>().ToList();
        var oldObjects = oldEntities.Where(entity => entity.Has<UnityView>())
            .Select(entity => entity.Get<UnityView>().SceneObject).ToList();
        // Inactive objects count too, so that a hidden leftover of the old level also upsets the
        // total.
        var objectCount = Scenes.Roots.Sum(root => root.Tree(includeInactive: true).Count());
        // A reward above zero is needed to see it cleared.
        game.Wallets.RoundReward.Amount = 50;

        StateFactory.CreateState<RestartRoundState>(game.World);
        game.Wait(2);

        Assert.DoesNotContain(oldEntities, entity => entity.IsAlive);
        Assert.All(oldObjects, old => Assert.True(old.IsDestroyed));
        Assert.Equal(objectCount, Scenes.Roots.Sum(root => root.Tree(includeInactive: true).Count()));
        Assert.Single(game.All<GameState>());
        Assert.Equal((2, 0), (ProgressionInfo.CurrentLevel, game.Wallets.RoundReward.Amount));
    }

    [Fact]
    public void Level_and_coins_survive_a_restart_but_the_round_reward_does_not()
    {
        // All three values differ from zero, so the reward's return to zero stands out from the
        // two that are kept.
        using var game = Game.InLevel();
        (game.Wallets.Player.Amount, game.Wallets.RoundReward.Amount, ProgressionInfo.CurrentLevel) = (321, 9, 3);
        ProgressionInfo.Save();

        game.Restart();

        Assert.Equal((321, 0, 3), (game.Coins, game.Wallets.RoundReward.Amount, ProgressionInfo.CurrentLevel));
    }

    [Theory]
    [InlineData(0.1f, 3)]
    [InlineData(0.3f, 2)]
    public void Three_quick_taps_on_the_level_changer_skip_the_level_without_pay(float pause, int level)
    {
        using var game = Game.InLevel(Save.Veteran(level: 2, coins: 40));
        var changer = Scenes.Add(new SceneObject("Changer")).Add(new LevelChanger());
        changer.Init(game.World, default);

        // Each number is the wait after a tap, so the varied pause lies between the second and the
        // third.
        foreach (var seconds in new[] { 0.1f, pause, 0 })
        {
            changer.OnPointerClick(default);
            game.Wait(seconds);
        }

        Assert.Equal(level == 3, game.Any<NextLevelState>());
        Assert.Equal((level, 40), (Prefs.GetInt(ProgressionInfo.CURRENT_LEVEL_SAVE_KEY), game.Coins));
    }

    [Theory]
    [InlineData(0.1f, false, 3)]
    [InlineData(0.3f, false, 2)]
    [InlineData(0.1f, true, 3)]
    public void Three_quick_taps_on_the_level_label_skip_the_level_without_pay_or_a_strike(
        float pause, bool duringFight, int level)
    {
        AreaPlan[] fight = [new(30) { Groups = [new(Modules.MergeMechanic.CombatUnitType.Robot, 0, 3)] }];
        using var game = Game.InArena([Playtest.BoardUnit.Solvi(0, 1)], fight, content =>
        {
            // With this much health and an attack of 1 nobody falls during the test, so neither
            // pay nor the end of a round can come from the fight.
            content.SetStats(CombatUnitSide.Ally, 100_000, 1);
            content.SetStats(CombatUnitSide.Enemy, 100_000, 1);
        });
        if (duringFight)
        {
            game.MarchIntoCombat();
            // A charge must be in stock first; without one a tap that slipped through to the road
            // could drop no strike, and the check would pass for nothing.
            game.WaitUntil(() => Game.FindElement("Strike count") is { } count && count.SceneObject.GetInTree<Label>()!.Text != "0");
        }

        var (coins, struck, ended) = (game.Coins, false, false);
        // Both watchers look after every step, since a strike or an end state might be gone again
        // by the last line.
        game.Stepped += () => struck |= game.Any<Modules.Tessaran.Powerup.Components.Powerup>();
        game.Stepped += () => ended |= game.Any<RoundCompletedState>() || game.Any<RoundFailedState>();
        // The position is taken once, before the first tap, so all three land on the same spot.
        var label = Game.FindElement("Level skip")!.ScreenRect.Center;
        foreach (var seconds in new[] { 0.1f, pause, 0 })
        {
            game.Tap(label);
            game.Wait(seconds);
        }

        Assert.Equal((level, coins), (Prefs.GetInt(ProgressionInfo.CURRENT_LEVEL_SAVE_KEY), game.Coins));
        Assert.Equal(level == 3, game.Any<NextLevelState>());
        Assert.False(struck || ended);
    }
}
