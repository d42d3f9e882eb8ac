/*
 * Plays boss battles from the entrance to the coins, along with the log of boss appearances, the
 * spare boss systems and the chest that pays coins. Most tests build an arena with Game.InArena,
 * whose callback changes content or registers further systems before play begins, then start the
 * battle and wait for a state instead of a fixed time where they can. Lair is the common area with
 * a lone Solvi boss, and some tests add guards to it with a with-expression.
 */
using Modules.Tessaran.Bosses.Views;
using Modules.Tessaran.Bosses;
using Modules.Tessaran.Bosses.Systems;
using Modules.Tessaran.Chest.Systems;
using static Tessaran.Playtest.BoardUnit;
using Kind = Modules.MergeMechanic.CombatUnitType;

namespace Tessaran.Tests;

public class BossTests
{
    private static readonly AreaPlan[] Lair = [new(34) { Boss = new(Kind.Solvi, 0) }];

    /// <summary>
    /// Shares the list of FightingTests, so a kind added to the enum is tried as a boss too.
    /// </summary>
    public static TheoryData<Kind> Kinds => FightingTests.Kinds;

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_boss_enters_shakes_the_camera_fights_and_bursts_into_coins(Kind kind)
    {
        using var game = Game.InArena(
            [Robot(2, 1)], [new(34) { Boss = new(kind, 0) }], c => c.SetStats(CombatUnitSide.Boss, 800, 5));
        var buzzes = new List<HapticPreset>();
        Haptics.Played += buzzes.Add;
        var boss = game.Foes.Single();
        var bar = boss.Get<CanvasElementRef>();
        game.StartBattle();
        // The bar has to stay hidden after the start until the boss makes its entrance.
        Assert.False(bar.Canvas.Enabled);

        game.WaitUntil(game.Any<CombatInProgressTag>);
        game.Wait(0.5f);
        Assert.Equal((true, 1, "Enter"), (bar.Canvas.Enabled, bar.Mask.Fill, boss.ModelAnimator!.CurrentState));
        Assert.True(GameDriver.FindElement("Boss banner")!.Transform.LocalScale.X > 0.5f);

        // The camera's x is 0 at rest, so a different value shows that the shake has reached it.
        game.WaitUntil(() => Camera.Main.Transform.Position.X != 0);
        // Waits until the boss is below 0.6 * 800 = 480 points and an ally has lost some of its
        // 100, so both sides have landed blows.
        game.WaitUntil(() => bar.Mask.Fill < 0.6f && game.Allies.Any(ally => Game.HealthOf(ally) < 100));
        Assert.Equal(Game.HealthOf(boss) / 800, bar.Mask.Fill, 1e-3f);
        Assert.Contains(HapticPreset.HeavyImpact, buzzes);

        Assert.True(game.FinishRound());
        game.Wait(0.1f);
        Assert.False(bar.Canvas.Enabled);
        Assert.Equal(game.Content.Chest.FinalCoinsAmount, game.All<CoinTag>().Count);
        game.Wait(5);
        // The burst coins have to shrink to almost nothing within these five seconds.
        Assert.All(game.All<CoinTag>(), coin => Assert.True(coin.ViewTransform.LocalScale.X < 0.02f));
    }

    [Fact]
    public void Every_blow_of_a_boss_sends_its_shock_wave_out_from_the_boss_and_the_wave_goes_with_the_level()
    {
        using var game = Game.InArena([Robot(2, 1)], Lair);
        var boss = game.Foes.Single();
        // The component sits above the animated model, so the search goes upward from the
        // animator's object.
        var stomp = boss.ModelAnimator!.SceneObject.GetInParents<AOEParticlePlay>()!;

        stomp.Play();
        var wave = Scenes.Roots.Single(root => root.Name == "Shock wave");
        var first = wave.Transform.Position;
        // The boss moves between two blows, so the second wave can only be in the right place if
        // it takes the boss's position afresh. The same wave object is read again, which shows
        // that it is used once more.
        boss.ViewTransform.Position += new Vector3(3, 0, 0);
        stomp.Play();
        Assert.Equal(0, Vector3.Distance(first + new Vector3(3, 0, 0), wave.Transform.Position), 1e-3f);

        game.ReloadLevel();
        game.Wait(0.1f);
        // The wave is a root of the scene and not a child of the boss, so it would not go along
        // with the boss's own object.
        Assert.DoesNotContain(Scenes.Roots, root => root.Name == "Shock wave");
    }

    [Fact]
    public void A_boss_that_is_not_the_last_to_fall_gives_no_coins()
    {
        // The robot five units to the side outlives the boss, so the boss's fall does not end the
        // fight.
        using var game = Game.InArena([Robot(2, 1)], [Lair[0] with { Groups = [new(Kind.Robot, 0, 1) { At = new(5, 0) }] }]);
        game.MarchIntoCombat();

        game.Kill(game.All<BossTag>().Where(boss => boss.Has<CombatUnit>()));

        Assert.True(game.FinishRound());
        Assert.False(game.Any<CoinTag>());
    }

    [Fact]
    public void A_fighting_boss_takes_a_strike_in_full_wherever_the_road_is_tapped()
    {
        using var game = Game.InArena([Robot(2, 1)], Lair);
        game.MarchIntoCombat();

        // The tap lands near a corner of the screen, away from the boss, and the strike must still
        // take its full toll.
        game.Tap(new Vector2(40, 20));
        game.Wait(0.7f);

        Assert.Equal(20, Game.HealthOf(game.Foes.Single()));
    }

    /// <summary>
    /// The log starts empty, holds another kind, or holds this kind with an earlier level. In the
    /// last case 45,0,1 stays as it is, nothing is added, and the unreadable piece is dropped.
    /// </summary>
    [Theory]
    [InlineData("", "45,0,2")]
    [InlineData("60,0,7", "60,0,7;45,0,2;")]
    [InlineData("45,0,1;junk;60,0,7;", "45,0,1;60,0,7;")]
    public void The_log_of_appearances_keeps_the_first_level_of_each_kind(string before, string after)
    {
        using var game = Game.InArena([Robot(0, 1)], Lair, content =>
        {
            // The log is filled before the arena is ready, so the system finds the earlier entries
            // when the boss appears.
            Prefs.Set("ozt_boss_appearnce_sk", before);
            content.RegisterAfter<BossAppearSystem>(new AppearanceSystem());
        });

        Assert.Equal(after, Prefs.GetString("ozt_boss_appearnce_sk"));
    }

    [Fact]
    public void The_spare_systems_show_the_bar_from_the_start_and_cut_to_the_boss_camera()
    {
        using var game = Game.InArena([Robot(0, 1)], Lair, content =>
        {
            content.RegisterAfter<BossAppearSystem>(new BossHitPointUpdater());
            content.RegisterAfter<BossAppearSystem>(new LookAtBossSystem());
        });
        var director = Camera.Main.SceneObject.Require<CameraDirector>();

        game.StartBattle();
        // Here the bar is full and visible straight after the start, unlike in the normal course,
        // where it waits for the entrance.
        Assert.True(game.Foes.Single().Get<CanvasElementRef>() is { Canvas.Enabled: true, Mask.Fill: 1 });
        Assert.Equal("Battle camera", director.ActiveRig!.SceneObject.Name);

        game.WaitUntil(() => director.ActiveRig!.SceneObject.Name == "Boss camera");
        Assert.True(game.Any<CombatInProgressTag>());
    }

    [Fact]
    public void A_random_index_avoids_the_excepted_one_where_it_can()
    {
        using var sandbox = new Sandbox();

        // An empty list has no index to give and returns -1. A list of one returns 0 even though 0
        // is the excepted index.
        Assert.Equal((-1, 0), (Array.Empty<int>().RandomExcept(0), new int[1].RandomExcept(0)));
        // Fifty draws make it practically certain that both allowed indices turn up.
        Assert.Equal([0, 1], Enumerable.Range(0, 50).Select(_ => new int[3].RandomExcept(2)).Distinct().Order());
    }

    [Fact]
    public void A_chest_is_shot_at_while_its_timer_runs_and_pays_more_with_every_break()
    {
        var control = new ChestControllSystem();
        // The guard has 5000 points, so combat goes on after the boss is killed and the army is
        // still there to shoot at the chest.
        var guarded = Lair[0] with { Groups = [new(Kind.Starship, 0, 1) { At = new(5, 3) }] };
        using var game = Game.InArena([Jetpack(2, 1)], [guarded], content =>
        {
            content.SetStats(CombatUnitSide.Enemy, 5000, 1);
            (content.Chest.CoinsPerTick, content.Chest.TickDelta) = (10, 5);
            content.RegisterAfter<ChestControllSystem>(control);
            content.RegisterAfter<ChestHitAnimation>(new ChestCoinsRewardSystem());
        });
        game.MarchIntoCombat();
        game.Kill(game.Foes.Where(foe => foe.Has<BossTag>()));

        var chest = control.SpawnChest();
        // A hit makes the chest change its scale, so this waits for the first shot that lands.
        game.WaitUntil(() => chest.ViewTransform.LocalScale != Vector3.One);
        Assert.InRange(GameDriver.FindElement("Chest timer")!.SceneObject.Find("Fill")!.Require<Image>().Fill, 0.1f, 0.99f);

        var before = game.Wallets.RoundReward.Amount;
        for (var breaks = 0; breaks < 2; breaks++)
        {
            // Each signal gets a frame of its own, so that the two breaks are counted separately.
            chest.Add<ChestDestroyedSignal>();
            game.Step();
        }

        // The first break pays CoinsPerTick, 10, and the second adds TickDelta to it: 10 + 5 = 15.
        Assert.Equal(before + 10 + 15, game.Wallets.RoundReward.Amount);
        Assert.InRange(game.All<CoinTag>().Count, 2 * game.Content.Chest.MinCoinAmount, 2 * game.Content.Chest.MaxCoinAmount);
    }
}
