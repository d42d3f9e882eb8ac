/*
 * Checks how a single NavAgent walks over the fixture's road: its pace, its facing, the edge of
 * the ground, and the way around or out of obstacles. Each test places agents and obstacles, sets
 * a destination, lets the sandbox run, and compares position and velocity, in some tests after
 * every frame.
 */
namespace Tessaran.Tests;

public sealed class AgentTests : NavigationFixture
{
    [Theory]
    [InlineData(1 / 144f)]
    [InlineData(1 / 60f)]
    [InlineData(1 / 20f)]
    public void An_agent_follows_a_point_that_slides_ahead_at_an_even_pace(float frameTime)
    {
        var agent = AddAgent(0, 0);
        var target = Vector3.UnitZ;
        for (var time = 0f; time < 3; time += frameTime)
        {
            agent.Destination = target += Vector3.UnitZ * agent.Speed * frameTime;
            Sandbox.Runtime.Step(frameTime);
            // The first second is left out, as the agent starts from rest and needs time to reach
            // the target's pace.
            if (time > 1) AssertNear(new(0, 0, agent.Speed), agent.Velocity, 0.05f);
        }
    }

    [Fact]
    public void An_agent_turns_to_its_way_keeps_its_height_and_halts_at_the_edge_of_the_ground()
    {
        var agent = AddAgent(0, 0);
        // A parent away from the origin makes local and world coordinates differ, so mixing them
        // up would show in the final position.
        agent.SceneObject.Reparent(Place(new BoxCollider(), new(1, 2, 3)).SceneObject);
        agent.Transform.Position = new(-8, 0.2f, 0);
        agent.Destination = new(40, 9, 0);

        Sandbox.Wait(6);

        // The road is 15 wide around x = 0, so it ends at 7.5, far short of the destination at 40.
        // The height stays at the agent's own 0.2, not the destination's 9.
        AssertNear(new(7.5f, 0.2f, 0), agent.Transform.Position, 0.02f);
        AssertNear(Vector3.UnitX, agent.Transform.Forward);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Theory]
    [InlineData("stopped")]
    [InlineData("disabled")]
    [InlineData("far off the ground")]
    public void An_agent_that_may_not_walk_leaves_its_transform_to_the_game(string state)
    {
        var agent = AddAgent(0, 0);
        agent.Destination = new(0, 0, 50);
        Sandbox.Wait(1);

        var (position, rotation) = (new Vector3(state == "far off the ground" ? 300 : 2, 0, 0), Quaternion.Euler(0, 90, 0));
        (agent.IsStopped, agent.Enabled) = (state == "stopped", state != "disabled");
        // The agent has been walking for a second, so a leftover velocity or turn would disturb
        // the pose set here.
        agent.Transform.SetPose(position, rotation);
        Sandbox.Wait(1);

        Assert.Equal((position, rotation, Vector3.Zero), (agent.Transform.Position, agent.Transform.Rotation, agent.Velocity));
        Assert.Equal(state == "stopped", agent.IsOnGround);
    }

    /// <summary>Each obstacle is four numbers: x, z, width and depth.</summary>
    [Theory]
    [InlineData("dead ahead", 0, new[] { 0f, 10, 4, 4 })]
    [InlineData("against the edge of the road", 6, new[] { 3f, 10, 9, 2 })]
    [InlineData("side by side with too narrow a gap", 0, new[] { -2.2f, 10, 4, 2, 2.2f, 10, 4, 2 })]
    [InlineData("a dead end", 0, new[] { 0f, 12, 8, 1, -4, 8, 1, 8, 4, 8, 1, 8 })]
    [InlineData("a slalom", 0, new[] { -2f, 6, 11, 1, 2, 12, 11, 1 })]
    public void An_agent_walks_around_obstacles_without_touching_or_pausing(string layout, float x, float[] obstacles)
    {
        NavObstacle[] boxes = [.. obstacles.Chunk(4).Select(box => AddObstacle(box[0], box[1], box[2], box[3]))];
        var agent = AddAgent(x, 0);
        agent.Destination = new(x, 0, 20);
        // Growing a box by this much widens it on each side by the radius less 0.01, so testing
        // the agent's centre against it tests the agent's whole body, with a hair of tolerance.
        var width = new Vector3(2 * agent.Radius - 0.02f);
        // The agent gets time to pick up speed before the check for pauses begins; the last two
        // units before 20 are exempt as well, since it slows down to arrive.
        Sandbox.Wait(0.3f);

        Run(10, () =>
        {
            var position = agent.Transform.Position;
            Assert.DoesNotContain(boxes, box => new Bounds(box.Transform.Position, box.Size + width).Contains(position));
            Assert.True(position.Z > 18 || agent.Velocity.Length() > 0.7f * agent.Speed, $"Pauses at {position} in {layout}.");
        });

        AssertNear(agent.Destination, agent.Transform.Position, 0.02f);
    }

    [Fact]
    public void An_agent_bound_for_the_middle_of_an_obstacle_waits_at_the_near_side_until_that_is_gone()
    {
        var (agent, tower) = (AddAgent(0, 20), AddObstacle(0, 10, 4, 4));
        agent.Destination = tower.Transform.Position;
        Sandbox.Wait(4);
        // The tower reaches from 8 to 12 along z and the agent comes from 20, so it stops 0.5
        // before the face at 12.
        AssertNear(new(0, 0, 12.5f), agent.Transform.Position, 0.02f);

        tower.Enabled = false;
        Sandbox.Wait(2);
        AssertNear(agent.Destination, agent.Transform.Position, 0.02f);
    }

    [Fact]
    public void An_agent_walks_out_of_obstacles_it_starts_in_and_up_to_a_wall_that_has_no_way_round()
    {
        // The start lies inside both of the first two boxes, which overlap, so the way out of one
        // must not end in the other.
        AddObstacle(0, 0, 4, 4).Transform.Rotation = Quaternion.Euler(0, 30, 0);
        AddObstacle(3, 0, 4, 4);
        // This wall spans the whole road, and its near face is at 14.5, so the agent can get no
        // farther than 14.
        AddObstacle(0, 15, 15, 1);
        var agent = AddAgent(1.5f, -0.5f);
        agent.Destination = new(0, 0, 30);

        Run(10, () => Assert.True(agent.Velocity.Length() < agent.Speed * 1.05f));

        Assert.Equal(14, agent.Transform.Position.Z, 0.01f);
    }
}
