/*
 * Checks the strikes that the player drops by tapping the road: how they charge, where they land,
 * whom they hurt and when none may fall. Most tests go through a helper that starts a battle with
 * the army held in place, so that health changes come from strikes alone. A tap is aimed by
 * turning a world position into a screen point, and the stock of charges is read from the label on
 * the screen. Further tests cover areas cleared early, and reinforcements, which are also called
 * by tapping.
 */
using Modules.Tessaran.Powerup.Systems;
using Modules.Tessaran.Powerup.Views;
using Strike = Modules.Tessaran.Powerup.Components.Powerup;
using static Tessaran.Playtest.BoardUnit;
using Kind = Modules.MergeMechanic.CombatUnitType;

namespace Tessaran.Tests;

public class StrikeTests
{
    private static readonly Vector3 Ahead = new(0, 0, 27);

    /// <summary>
    /// The three robots stand 0, 3 and 6 units from the strike's centre, and the tests read their
    /// health in this order: full hit, weaker hit, no hit.
    /// </summary>
    private static readonly AreaPlan[] Rank =
    [
        new(27) { Groups = [.. new[] { 0, 3, -6 }.Select(x => new GroupPlan(Kind.Robot, 0, 1) { At = new(x, 0) })] },
    ];

    [Fact]
    public void A_tap_on_the_road_drops_a_strike_that_hurts_most_at_its_centre_even_after_the_window_was_resized()
    {
        using var game = Waiting(Rank);
        Screen.Resize(1400, 1600);
        game.WaitUntil(() => Stored == 1);

        // The aim is computed after the resize, so tap and camera have to agree on the new window
        // size.
        game.Tap(GameDriver.OnScreen(Ahead));
        // A strike takes time to fall, so nobody is hurt in the moment of the tap.
        Assert.Equal([100, 100, 100], game.Foes.Select(Game.HealthOf));
        game.WaitUntil(() => !game.Any<Strike>());

        Assert.Collection(
            game.Foes.Select(Game.HealthOf),
            centre => Assert.InRange(centre, 20, 26),
            rim => Assert.InRange(rim, 50, 85),
            outside => Assert.Equal(100, outside));
    }

    [Fact]
    public void Charges_stop_at_the_cap_and_a_full_stock_starts_its_cooldown_when_one_is_used()
    {
        using var game = Waiting(Rank, content => content.Strike.maxCount = 2);
        // No charge has built up yet, so this tap must drop nothing.
        game.Tap(GameDriver.OnScreen(Ahead));
        Assert.False(game.Any<Strike>());

        // This is time enough for about four charges, so a stock of two shows that the cap holds.
        game.Wait(4.6f);
        // This tap near the corner of the screen must not use up a charge.
        game.Tap(new Vector2(40, 20));
        Assert.Equal(2, Stored);

        game.Tap(GameDriver.OnScreen(Ahead));
        game.Wait(0.8f);
        // The missing charge returns between 0.8 and 1.1 seconds after use. Had the cooldown run
        // on while the stock was full, it could have come back sooner.
        Assert.Equal(1, Stored);
        game.Wait(0.3f);
        Assert.Equal(2, Stored);
    }

    /// <summary>
    /// The stock is read after 0.7 and after 1.7 seconds. Level 1 has its first charge by the early
    /// reading and its second by the later one; level 2 is a charge behind.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 2)]
    [InlineData(2, 0, 1)]
    public void The_first_level_has_no_strikes_and_the_second_gets_its_first_in_half_the_time(int level, int early, int later)
    {
        using var game = Waiting(Rank, level: level);

        game.Wait(0.7f);
        Assert.Equal((level > 0, early), (GameDriver.FindElement("Strike panel") is not null, Stored));
        game.Wait(1);
        Assert.Equal(later, Stored);

        game.ReloadLevel();
        game.WaitUntil(game.Any<GamePlayState>);
        game.Wait(1.5f);
        Assert.Null(GameDriver.FindElement("Strike panel"));
        Assert.False(game.Any<AdditionalPowerUpTag>());
    }

    [Fact]
    public void Two_strikes_that_land_in_one_long_frame_both_hurt()
    {
        using var game = Waiting(Rank);
        var centre = game.Foes.First;
        game.WaitUntil(() => Stored == 2);

        game.Tap(GameDriver.OnScreen(Ahead));
        game.Tap(GameDriver.OnScreen(Ahead));
        // Two frames of 0.25 seconds leave both strikes in the air, and the next frame lands both.
        game.FrameTime = 0.25f;
        game.Wait(0.5f);
        Assert.Equal((2, 100f), (game.All<Strike>().Count, Game.HealthOf(centre)));
        game.Step();

        Assert.False(game.Any<Strike>());
        // A single hit leaves the centre at least 20 of its 100 health, so reaching zero takes
        // both.
        Assert.True(Game.HealthOf(centre) <= 0);
    }

    [Theory]
    [InlineData(10, 1, 0, true)]
    [InlineData(12, 2, -2, true)]
    [InlineData(11.5f, 1, 0, true)]
    [InlineData(12.01f, 1, 0, false)]
    [InlineData(10, -0.01f, 0, false)]
    [InlineData(10, 1, 2.01f, false)]
    public void A_point_is_in_a_box_in_the_box_s_own_space_faces_included(float x, float y, float z, bool inside)
    {
        using var sandbox = new Sandbox();
        // The scale doubles the box along x only. In the world it spans x 8 to 12, y 0 to 2 and z
        // -2 to 2, so x = 12 is on a face and inside, while 12.01 is outside.
        var holder = new SceneObject("Gate") { Transform = { Position = new(10, 0, 0), LocalScale = new(2, 1, 1) } };
        var box = holder.Add(new BoxCollider { Center = Vector3.Up, Size = new(2, 2, 4) });

        var point = new Vector3(x, y, z);
        // Two systems carry their own version of this check, and both must give the same answer.
        Assert.Equal((inside, inside), (PowerupEngageSystem.Contains(box, point), PowerupMovementSystem.Contains(box, point)));
    }

    [Fact]
    public void A_fight_that_the_sell_pit_hint_holds_back_charges_nothing_during_the_merge()
    {
        using var game = Game.InArena([Solvi(0, 1)], Rank);
        game.All<SellPit>().First.Add<SellPitTutorialActiveTag>();
        game.StartBattle();
        game.Wait(0.5f);
        Assert.False(game.Any<BattleStepTag>() || game.Any<AdditionalPowerUpTag>());

        game.All<SellPit>().First.Remove<SellPitTutorialActiveTag>();
        game.StartBattle();
        Assert.True(game.Any<AdditionalPowerUpTag>());
    }

    [Fact]
    public void A_simulated_tap_drops_one_strike_and_no_more()
    {
        using var game = Waiting(Rank);
        game.World.NewEntity<AutoPlayerBrain>();
        // With two charges in stock a tap that was handled twice could drop a second strike, which
        // the single match below would catch.
        game.WaitUntil(() => Stored == 2);

        game.World.NewEntity(new AutoPlayerScreenTapSignal { WorldPos = Ahead });
        game.Wait(0.2f);

        Assert.Equal(Ahead, game.All<Strike>().Single().Get<Strike>().TargetPos);
    }

    [Fact]
    public void Only_a_direct_hit_hurts_the_gate_and_a_waiting_boss_is_not_hurt_at_all()
    {
        using var game = Waiting(
            [new(27) { Boss = new(Kind.Robot, 0) { At = new(0, -3) }, Buildings = [new(BuildingKind.Gate, 500, 1, 0)] }]);
        game.WaitUntil(() => Stored == 2);

        // The boss stands at z 24 and the gate at 27. The first strike hits the boss's spot and
        // the second the gate, which loses 80 of its 500 health once; the strike three units short
        // takes nothing from it.
        game.Tap(GameDriver.OnScreen(Ahead - Vector3.Forward * 3));
        game.Tap(GameDriver.OnScreen(Ahead + Vector3.Up * 2));
        game.Wait(1);

        Assert.Equal(420, Game.HealthOf(game.All<GateTag>().First));
        Assert.All(game.Foes, foe => Assert.Equal(100, Game.HealthOf(foe)));
    }

    [Fact]
    public void An_area_wiped_out_before_the_army_arrives_does_not_stall_the_round()
    {
        using var game = Game.InArena([Vornix(2, 1)], [Rank[0], new(50) { Groups = [new(Kind.Robot, 0, 1)] }]);
        game.StartBattle();

        // The first three foes are the whole first area, so the army later reaches it with nobody
        // left to fight.
        game.Kill(game.Foes.Take(3));

        Assert.True(game.FinishRound(30));
    }

    [Fact]
    public void Reinforcements_join_the_fight_at_the_best_swordsmans_level_and_then_cool_down()
    {
        using var game = Game.InArena([Vornix(3, 1)], Rank, level: 0, edit: content =>
        {
            // The second tap comes within this cooldown, so only one helper may appear. The foes'
            // high health keeps the combat going until it attacks.
            content.Reinforcements.SpawnCooldown = 2;
            content.SetStats(CombatUnitSide.Enemy, 5000, 1);
            content.RegisterAfter<PowerupMovementSystem>(new ReinforcementsSpawnSystem());
        });
        game.MarchIntoCombat();

        game.Tap(GameDriver.OnScreen(new Vector3(3, 0, 22)));
        game.Tap(GameDriver.OnScreen(new Vector3(-3, 0, 22)));

        var helper = Assert.Single(game.Allies, ally => ally.Has<SolviTag>());
        Assert.Equal(3, helper.Get<MergeUnit>().CurrentLevel);
        game.WaitUntil(() => helper.ModelAnimator?.CurrentState == "Attack");
    }

    /// <summary>
    /// Without the label, as on a level that has no strikes, the stock counts as zero.
    /// </summary>
    private static int Stored => GameDriver.FindElement("Strike count") is null ? 0 : int.Parse(Game.TextOf("Strike count"));

    /// <summary>
    /// Holds the army before the caller's own edit is applied, so the edit has the last word. The
    /// battle has already started on return, and the caller must dispose the game.
    /// </summary>
    private static Game Waiting(AreaPlan[] areas, Action<GameContent>? edit = null, int level = 2)
    {
        var game = Game.InArena([Solvi(0, 1)], areas, level: level, edit: content =>
        {
            content.HoldTheArmy();
            edit?.Invoke(content);
        });
        game.StartBattle();
        return game;
    }
}
