/*
 * Plays whole fights and checks how units choose targets, walk, strike, take damage and die. A
 * test builds an arena with Game.InArena, sets stats in its callback and then either calls
 * StartBattle, to watch the approach, or MarchIntoCombat, to begin in the fight. Very high hit
 * points keep units standing where the movement matters, and Kill ends them where death matters.
 * Several tests move a target by hand and step a single frame, so they depend on what the systems
 * do within that frame.
 */
using Body = Modules.Tessaran.Ragdoll.Components.Ragdoll;
using static Tessaran.Playtest.BoardUnit;
using Kind = Modules.MergeMechanic.CombatUnitType;

namespace Tessaran.Tests;

public class FightingTests
{
    /// <summary>
    /// Read from the enum, so a new kind joins these tests and the boss tests by itself.
    /// </summary>
    public static TheoryData<Kind> Kinds => [.. Enum.GetValues<Kind>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_trades_blows_with_every_kind(Kind ours)
    {
        // Each kind waits in an area of its own, at 30, 55, 80 and so on, so the army meets them
        // one after another.
        AreaPlan[] areas =
            [.. Enum.GetValues<Kind>().Select((kind, i) => new AreaPlan(30 + 25 * i) { Groups = [new(kind, 0, 1)] })];
        using var game = Game.InArena([new(ours, 0, 1)], areas, content =>
        {
            // With 10,000 points against an attack of 20, nobody falls before the test has seen
            // blows from both sides.
            content.SetStats(CombatUnitSide.Ally, 10_000, 20);
            content.SetStats(CombatUnitSide.Enemy, 10_000, 20);
        });
        game.StartBattle();

        // ToList takes a copy, because killing a foe changes the set that Foes reads from.
        foreach (var foe in game.Foes.ToList())
        {
            game.WaitUntil(() => foe.Has<ActiveTag>());
            // Earlier foes have already hurt the army, so the loss is measured from this sum and
            // not from full health.
            var before = game.Allies.Sum(Game.HealthOf);
            game.WaitUntil(
                () => Game.HealthOf(foe) < 10_000 && game.Allies.Sum(Game.HealthOf) < before,
                what: $"{foe.Get<CombatUnit>().Type}");
            game.Kill(foe);
            game.Wait(1);
        }
    }

    [Fact]
    public void Melee_still_lands_its_blows_at_ten_frames_a_second()
    {
        using var game = Game.InArena([Vornix(2, 1)], [new(30) { Groups = [new(Kind.Robot, 0, 1)] }]);
        game.StartBattle();
        // A blow is tied to a moment in a clip, and frames this long must not jump over it.
        game.FrameTime = 0.1f;

        Assert.True(game.FinishRound(30));
    }

    [Fact]
    public void Attackers_spread_over_the_melee_victims_before_anyone_picks_a_ranged_one()
    {
        // The robots stand 1.5 behind the jetpacks, so the nearest foe is a ranged one. The reach
        // of sight is raised to 30 so that distance does not decide who can be picked.
        using var game = Game.InArena(
            [Robot(2, 1)],
            [new(30) { Groups = [new(Kind.Jetpack, 0, 2), new(Kind.Robot, 0, 2) { At = new(0, 1.5f) }] }],
            content => content.UnitStats.GetUnitStats((int)Kind.Robot)!.Ally.AggressiveDistance = 30);
        game.MarchIntoCombat();
        game.Wait(0.5f);

        var picks = game.Foes.Select(foe => game.Allies.Count(ally => ally.Get<AttackTarget>().Target == foe));
        // The two jetpacks come first in Foes and get nobody, while the four attackers split
        // evenly over the two robots.
        Assert.Equal([0, 0, 2, 2], picks);
    }

    [Fact]
    public void Two_packed_ranks_fight_whoever_is_in_their_way()
    {
        // Four rows of ten robots stand 1.4 apart, facing twelve filled tiles, so most units can't
        // reach a foe without meeting another unit first.
        var ranks = Enumerable.Range(0, 4).Select(row => new GroupPlan(Kind.Robot, 0, 10) { At = new(0, row * 1.4f) });
        using var game = Game.InArena([.. Enumerable.Range(0, 12).Select(t => Robot(2, t))], [new(30) { Groups = [.. ranks] }]);
        game.MarchIntoCombat();

        game.FinishRound(35);
    }

    // Nobody can fall, so the crowd has to settle round its targets. A step that a player could see in one frame and that is
    // undone in the next is jitter, and so is a unit that sets off and stops again every few frames for a target that sways at
    // the edge of its reach; a unit that follows a target which truly walks away stops and goes a couple of times.
    [Fact]
    public void A_packed_melee_and_its_shooters_settle_without_shoving_to_and_fro_or_stuttering()
    {
        const float VisibleStep = 0.01f;
        var kinds = Enum.GetValues<Kind>();
        GroupPlan[] ranks = [.. Enumerable.Range(0, 2).Select(row => new GroupPlan(Kind.Robot, 0, 8) { At = new(0, row * 1.4f) })];
        // The kinds take turns over the twelve tiles, so melee and ranged units are mixed on the
        // player's side as well.
        using var game = Game.InArena(
            [.. Enumerable.Range(0, 12).Select(tile => new BoardUnit(kinds[tile % kinds.Length], 2, tile))],
            [new(30) { Groups = [.. ranks, new(Kind.Jetpack, 0, 4) { At = new(0, 5) }] }],
            content =>
            {
                content.SetStats(CombatUnitSide.Ally, 100_000, 1);
                content.SetStats(CombatUnitSide.Enemy, 100_000, 1);
            });
        game.MarchIntoCombat();
        // The first ten seconds are for settling and are not judged.
        game.Wait(10);

        // One fixed array, because the index of a unit is also its place in the five arrays below.
        Entity[] units = [.. game.Allies, .. game.Foes];
        var places = units.Select(unit => unit.ViewTransform.Position).ToArray();
        var (steps, undone) = (new Vector3[units.Length], new int[units.Length]);
        var (walking, switches) = (units.Select(IsWalking).ToArray(), new int[units.Length]);
        for (var frame = 0; frame < 180; frame++)
        {
            game.Step();
            for (var i = 0; i < units.Length; i++)
            {
                if (IsWalking(units[i]) != walking[i]) (walking[i], switches[i]) = (!walking[i], switches[i] + 1);

                var step = units[i].ViewTransform.Position - places[i];
                places[i] = units[i].ViewTransform.Position;
                // The position is stored before this check, so a slow drift never adds up to a
                // visible step. The last visible step is kept over the small ones: 0.02 forward,
                // 0.004 forward and 0.02 back still counts as undone.
                if (step.Length() <= VisibleStep) continue;

                // The first visible step is compared with a zero vector, whose product is 0, so it
                // can't count as undone.
                if (Vector3.Dot(step, steps[i]) < 0) undone[i]++;
                steps[i] = step;
            }
        }

        Assert.InRange(undone.Max(), 0, 2);
        Assert.InRange(switches.Max(), 0, 4);

        static bool IsWalking(Entity unit) => unit.Has<StartWalkAnimTag>();
    }

    // A target that moves sideways is never measured leaving the reach, since the unit stops being "in reach" by turning.
    [Fact]
    public void A_fighter_whose_target_slips_away_sideways_stops_its_attack_as_it_walks_after_it()
    {
        using var game = Duel();
        game.WaitUntil(() => game.Allies.Any(ally => ally.ModelAnimator!.GetBool("Attack") && ally.Has<IdleState>()));
        // Uses the same condition as the wait, so it finds the unit that ended it.
        var ally = game.Allies.First(ally => ally.ModelAnimator!.GetBool("Attack") && ally.Has<IdleState>());
        var foe = ally.Get<AttackTarget>().Target;

        // Six units to the side and one ahead puts the target out of reach and well off the line
        // the unit is facing.
        foe.ViewTransform.Position = ally.ViewTransform.Position + new Vector3(6, 0, 1);
        game.Step();

        Assert.True(ally.Has<StartWalkAnimTag>());
        // Both must hold in the very frame in which the unit sets off, or it would glide along
        // while still striking.
        Assert.False(ally.ModelAnimator!.GetBool("Attack"));
    }

    // A long reach, so that the target's centre stays within the attackers' allowance while its rim is just beyond the reach.
    // Every sway sideways makes the standing unit turn again; it must not set off after a target it is already fighting.
    [Fact]
    public void A_standing_unit_keeps_standing_and_turning_while_its_target_sways_just_beyond_its_reach()
    {
        const float LongReach = 20;
        using var game = Game.InArena([Robot(2, 1)], [new(30) { Groups = [new(Kind.Robot, 0, 1)] }], content =>
        {
            content.SetStats(CombatUnitSide.Ally, 100_000, 1);
            content.SetStats(CombatUnitSide.Enemy, 100_000, 1);
            var robots = content.UnitStats.GetUnitStats((int)Kind.Robot)!;
            (robots.Ally.AttackDistance, robots.Ally.AggressiveDistance) = (LongReach, 30);
        });
        game.MarchIntoCombat();
        game.WaitUntil(() => game.Allies.Any(ally => ally.Has<TargetReachedTag>()));
        var ally = game.Allies.First(ally => ally.Has<TargetReachedTag>());
        var foe = ally.Get<AttackTarget>().Target;
        // Taken once before the loop, so the target sways round a fixed line and does not follow
        // the unit's own turning.
        var (spot, ahead) = (ally.ViewTransform.Position, ally.ViewTransform.Forward.Flat().Normalized());
        var aside = Vector3.Cross(Vector3.UnitY, ahead);
        // The reach is measured from rim to rim, so both radii are added to get the distance
        // between the centres.
        var rims = ally.Get<CombatUnit>().NavMeshAgent.Radius + foe.Get<CombatUnit>().NavMeshAgent.Radius;

        var (turns, switches) = (0, 0);
        for (var frame = 0; frame < 180; frame++)
        {
            // The gap changes between 20.2 and 20.23 in each frame, and the side flips every 15
            // frames, which makes twelve stretches in 180 frames. Both gaps lie just beyond the
            // reach of 20.
            var gap = LongReach + (frame % 2 == 0 ? 0.2f : 0.23f);
            var side = frame / 15 % 2 == 0 ? 1 : -1;
            foe.ViewTransform.Position = spot + ahead * (gap + rims) + aside * side;
            var wasWalking = ally.Has<StartWalkAnimTag>();
            game.Step();
            if (ally.Has<StartWalkAnimTag>() != wasWalking) switches++;
            if (ally.Has<RotatingTowardTarget>()) turns++;
        }

        // The turns must be more than zero, or a unit that ignored its target altogether would
        // pass as well.
        Assert.Equal((0, true), (switches, turns > 0));
    }

    [Fact]
    public void A_target_on_the_very_same_spot_counts_as_faced()
    {
        using var game = Duel();
        game.WaitUntil(() => game.Allies.Any(ally => ally.Has<TargetReachedTag>()));
        var ally = game.Allies.First(ally => ally.Has<TargetReachedTag>());
        var foe = ally.Get<AttackTarget>().Target;
        var facing = ally.ViewTransform.Rotation;

        // With the tag gone, the next frame has to decide afresh whether the target is reached and
        // faced.
        ally.Remove<TargetReachedTag>();
        // The direction to the target is now a zero vector, which can't be normalized, so the unit
        // has to keep the rotation it has.
        foe.ViewTransform.Position = ally.ViewTransform.Position;
        game.Step();

        Assert.Equal((true, facing), (ally.Has<TargetReachedTag>(), ally.ViewTransform.Rotation));
    }

    // Its model plays on until the end of the frame in which the unit ends, and a clip may release a blow then.
    [Fact]
    public void A_blow_that_a_model_releases_after_its_unit_has_ended_is_dropped()
    {
        using var game = Duel();
        var ally = game.Allies.First();
        // Fetched before the Destroy, since the model is reached through the entity.
        var bridge = ally.ModelAnimator!.SceneObject.GetInParents<AnimatorToEntityBridge>()!;

        ally.Destroy();
        // Called by hand with no frame in between, just as a clip would do it while the model is
        // still playing.
        bridge.AttackSignal();

        Assert.False(game.Any<InitProjectileViewSignal>());
    }

    /// <summary>
    /// Gives a fight already under way between units that practically can't fall. The caller owns
    /// the game and has to dispose of it.
    /// </summary>
    private static Game Duel()
    {
        var game = Game.InArena([Robot(2, 1)], [new(30) { Groups = [new(Kind.Robot, 0, 1)] }], content =>
        {
            content.SetStats(CombatUnitSide.Ally, 100_000, 1);
            content.SetStats(CombatUnitSide.Enemy, 100_000, 1);
        });
        game.MarchIntoCombat();
        return game;
    }

    [Fact]
    public void Units_that_see_nobody_drift_toward_each_other_until_they_do()
    {
        // The robot stands five units to the side while both sides see only 4 far, so marching
        // straight ahead need not bring them into sight.
        using var game = Game.InArena([Robot(2, 0)], [new(30) { Groups = [new(Kind.Robot, 0, 1) { At = new(5, 0) }] }], content =>
        {
            var robots = content.UnitStats.GetUnitStats((int)Kind.Robot)!;
            (robots.Ally.AggressiveDistance, robots.Enemy.AggressiveDistance) = (4, 4);
        });
        game.StartBattle();

        Assert.True(game.FinishRound(40));
    }

    [Fact]
    public void A_splash_deals_whole_points_in_full_to_its_target_less_to_its_neighbours_and_none_to_friends()
    {
        // Two robots stand together and a third six units to the side, outside the blast radius of
        // 2 set below.
        AreaPlan area = new(30) { Groups = [new(Kind.Robot, 0, 2), new(Kind.Robot, 0, 1) { At = new(6, 0) }] };
        using var game = Game.InArena([Starship(0, 1)], [area], content =>
        {
            content.SetStats(CombatUnitSide.Ally, 100, attack: 10.9f, splash: 4.5f);
            // The foes hardly move, so the distances in the plan still hold when the shot lands.
            content.UnitStats.GetUnitStats((int)Kind.Robot)!.Enemy.Speed = 0.01f;
            foreach (var kind in content.Projectiles.Projectiles) kind.Radius = 2;
        });
        game.StartBattle();

        game.WaitUntil(() => game.Foes.Any(foe => Game.HealthOf(foe) < 100));

        // Fractions are cut off: 10.9 takes 10 from the target and 4.5 takes 4 from its neighbour.
        // The far robot and the shooter keep their 100.
        Assert.Equal([90, 96, 100, 100], game.Foes.Concat(game.Allies).Select(Game.HealthOf));
    }

    [Fact]
    public void Shots_that_land_between_combats_do_no_harm()
    {
        using var game = Game.InArena([Solvi(0, 1)], [new(40) { Groups = [new(Kind.Robot, 0, 1)] }]);
        game.StartBattle();

        // The 500 points would end the unit at once if the signal counted, but the army is still
        // on its way to the foe at 40.
        game.Allies.First.Set(new ApplyDamageSignal { DamageAmount = 500 });
        game.Step();

        Assert.Equal(100, Game.HealthOf(game.Allies.First));
    }

    [Fact]
    public void A_unit_whose_model_has_no_ragdoll_vanishes_as_it_dies_and_stops_no_other_from_falling()
    {
        using var game = Game.InArena([Solvi(0, 1)], [new(30) { Groups = [new(Kind.Robot, 0, 2)] }], c => c.HoldTheArmy());
        game.StartBattle();
        var (bare, other) = (game.Foes.First(), game.Foes.Last());
        bare.Model.Remove<Body>();
        // Both are fetched while the units live, because the kill below may take the components
        // away.
        var (look, body) = (bare.Model.Get<UnityView>().SceneObject, other.Model.Get<Body>());

        // The unit without a ragdoll comes first, so trouble with it would show in the one behind
        // it.
        game.Kill(bare, other);

        Assert.Equal((false, true), (look.IsActive, body.Root.IsActive));
    }

    /// <summary>
    /// The two delays put the removal of the corpse before and after the sinking of the bones, and
    /// both orders have to end clean.
    /// </summary>
    [Theory]
    [InlineData(2f)]
    [InlineData(7f)]
    public void The_dead_are_thrown_backward_with_one_buzz_and_vanish_before_or_after_their_bones_sink(float corpseSeconds)
    {
        using var game = Game.InArena([Solvi(0, 1)], [new(30) { Groups = [new(Kind.Robot, 0, 4)] }], content =>
        {
            content.HoldTheArmy();
            content.Combat.CorpseVanishDelay = corpseSeconds;
        });
        game.StartBattle();
        var buzzes = new List<HapticPreset>();
        Haptics.Played += buzzes.Add;
        // Three of the four fall together and must give one buzz between them; the fourth stays
        // alive.
        var dead = game.Foes.Take(3).ToList();
        var (body, waypoint) = (dead[0].Model.Get<Body>(), dead[0].Get<CombatUnit>().MovementTarget);

        game.Kill(dead);
        // Shorter than both delays, so the bones are still there to be looked at.
        game.Wait(1.5f);

        Assert.Equal([HapticPreset.MediumImpact], buzzes);
        Assert.False(waypoint.IsAlive || body.Animator.IsActive);
        // The foes stood at about 30, so bones beyond 31 were thrown away from the army. The
        // limits on Y catch a body that drops through the road or flies off.
        Assert.All(
            body.Colliders,
            bone => Assert.True(bone.Transform.Position is { Z: > 31, Y: > -0.5f and < 2 }, $"{bone.Transform.Position}"));

        // 1.5 + 6 = 7.5 seconds, just past the longer delay of 7.
        game.Wait(6);
        Assert.True(body.Root.IsDestroyed);
        Assert.DoesNotContain(dead, unit => unit.IsAlive);
    }
}
