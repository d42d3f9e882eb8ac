/*
 * Checks how several NavAgents share the road: passing, giving way, spreading out and marching in
 * numbers. Gap measures the space between two agents and LeastGap the tightest pair of a crowd;
 * both turn negative on overlap, and the tests allow only a small one. The tests on crowds also
 * look at trembling and memory use, and another makes sure that a destroyed walker can be
 * collected.
 */
using System.Runtime.CompilerServices;

namespace Tessaran.Tests;

public sealed class CrowdTests : NavigationFixture
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(-3, 3, 0.5f)]
    [InlineData(-4, 7, 5.5f)]
    public void A_walker_gets_round_a_line_of_stopped_agents_without_moving_them(int first, int last, float x)
    {
        // Agents stand one unit apart. In the last row they fill -4 to 7, which leaves only half a
        // unit to the road's edge at 7.5, so the walker at 5.5 has to go the long way round the
        // far end.
        NavAgent[] line = [.. Enumerable.Range(first, last - first + 1).Select(i => AddAgent(i, 5))];
        foreach (var each in line) (each.IsStopped, each.Priority) = (true, 99);
        var walker = AddAgent(x, 0);
        walker.Destination = new(x, 0, 10);

        Run(11, () => Assert.All(line, each => Assert.True(Gap(walker, each) > -0.1f)));

        AssertNear(walker.Destination, walker.Transform.Position, 0.02f);
        // The comparison is exact, because stopped agents must not be nudged at all.
        Assert.All(line, (each, i) => Assert.Equal(new Vector3(first + i, 0, 5), each.Transform.Position));
    }

    [Theory]
    [InlineData(-10, 3.5f)]
    [InlineData(50, 1)]
    public void A_walker_passes_one_who_comes_head_on_or_dawdles_ahead(float otherBoundFor, float otherSpeed)
    {
        // Bound for -10, the other comes head on; bound for 50 at speed 1, it goes the same way
        // but slowly.
        var (walker, other) = (AddAgent(0, 0), AddAgent(0, 5));
        (walker.Destination, other.Destination, other.Speed) = (new(0, 0, 20), new(0, 0, otherBoundFor), otherSpeed);

        Run(7.5f, () => Assert.True(Gap(walker, other) > -0.1f));

        AssertNear(walker.Destination, walker.Transform.Position, 0.05f);
    }

    [Fact]
    public void A_walker_that_is_destroyed_is_let_go_even_when_nobody_walks_after_it()
    {
        var gone = WalkThenDestroy();

        // No other agent exists in these frames, so letting go must not depend on another one
        // walking.
        Sandbox.Wait(0.5f);
        GC.Collect();

        Assert.False(gone.IsAlive);
    }

    /// <summary>
    /// Keeps the walker's local out of the caller's stack frame, where it could hold the walker
    /// alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference WalkThenDestroy()
    {
        var walker = AddAgent(0, 0);
        walker.Destination = new(0, 0, 10);
        Sandbox.Wait(0.5f);
        walker.SceneObject.Destroy();
        return new WeakReference(walker.SceneObject);
    }

    [Fact]
    public void Of_two_who_overlap_the_less_important_gives_way_without_turning()
    {
        var (boss, soldier) = (AddAgent(0, 0), AddAgent(1, 0));
        (boss.Radius, boss.Priority) = (2, 10);

        Sandbox.Wait(2);

        // The two begin with centres 1 apart although the boss alone has a radius of 2. They must
        // end just touching, with nearly all of the movement made by the soldier.
        Assert.InRange(Gap(boss, soldier), -0.03f, 0);
        Assert.InRange(boss.Transform.Position.X, -0.3f, 0);
        Assert.Equal(Quaternion.Identity, soldier.Transform.Rotation);
    }

    [Fact]
    public void Agents_put_on_one_spot_spread_out_and_settle()
    {
        // Agents on the very same point have no direction between them to be pushed apart along,
        // which makes this the hardest start.
        NavAgent[] heap = [.. Enumerable.Range(0, 20).Select(_ => AddAgent(0, 0))];

        Sandbox.Wait(3);

        Assert.True(LeastGap(heap) > -0.05f);
        Assert.All(heap, agent => Assert.True(agent.Velocity.Length() < 0.02f));
    }

    [Fact]
    public void An_army_marches_past_towers_and_leaves_nobody_behind()
    {
        // The towers cover x from -5 to -2 and from 2 to 5, leaving a gap of 4 between them and
        // 2.5 on either side, narrower than the army's front.
        AddObstacle(-3.5f, 10, 3, 3);
        AddObstacle(3.5f, 10, 3, 3);
        var army = AddArmy(100);
        foreach (var agent in army) agent.Destination = agent.Transform.Position + Vector3.UnitZ;

        Run(14, () =>
        {
            // Each destination moves on at its agent's own speed, so it stays ahead for as long as
            // the agent keeps up.
            foreach (var agent in army) agent.Destination += Vector3.UnitZ * agent.Speed * Sandbox.FrameTime;
            Assert.True(LeastGap(army) > -0.3f);
        });

        Assert.All(army, agent => Assert.True(agent.Transform.Position.Z > 15, $"Left at {agent.Transform.Position}."));
    }

    [Fact]
    public void Five_hundred_who_press_toward_one_enemy_neither_stack_nor_shake_nor_allocate()
    {
        var enemy = new Vector3(0, 0, 6);
        var army = AddArmy(500);
        foreach (var agent in army) agent.Destination = enemy;
        Run(7, () =>
        {
            // The |= keeps an agent stopped once it has come within 2 of the enemy, even if the
            // crowd pushes it out again.
            foreach (var agent in army) agent.IsStopped |= Vector3.Distance(agent.Transform.Position, enemy) < 2;
        });

        var (earlier, reversals) = (new Vector3[army.Length], 0);
        Action countReversals = () =>
        {
            for (var i = 0; i < army.Length; i++)
            {
                // A negative product means the velocity turned by more than a right angle within a
                // frame; the threshold ignores tiny movements. The earlier velocities start at
                // zero, so the first frame counts nothing.
                if (Vector3.Dot(earlier[i], army[i].Velocity) < -0.05f) reversals++;
                earlier[i] = army[i].Velocity;
            }
        };
        Run(1, countReversals);
        Assert.InRange(reversals, 0, 10);

        // A loaded machine can make the runtime finish compiling in the middle of a second and allocate once for it;
        // an allocation made every frame shows in every second.
        var allocated = long.MaxValue;
        for (var second = 0; second < 3 && allocated > 0; second++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // The lambda captures nothing, so its delegate is created once and reused, and cannot
            // spoil every second of the measurement.
            Run(1, () => { });
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
        Assert.InRange(LeastGap(army), -0.2f, 1);
    }

    /// <summary>
    /// Rows of 13 stand 1.1 apart, centred on the road from -6.6 to 6.6, with later rows behind:
    /// agent 14 stands at x -5.5 and z -1.1.
    /// </summary>
    private static NavAgent[] AddArmy(int size) =>
        [.. Enumerable.Range(0, size).Select(i => AddAgent(i % 13 * 1.1f - 6.6f, i / 13 * -1.1f))];

    /// <summary>
    /// Take(i) pairs each agent only with those before it, so no pair is measured twice. Min throws
    /// when there are fewer than two agents.
    /// </summary>
    private static float LeastGap(NavAgent[] agents) => agents.SelectMany((a, i) => agents.Take(i).Select(b => Gap(a, b))).Min();
}
