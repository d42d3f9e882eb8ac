/*
 * Checks how single bodies respond to pushes, torque, explosions, gravity, loss of support and
 * kinematic switching. Each test adds crates, changes them, advances the sandbox by frames, a span
 * of time or exactly one physics step, and compares the motion with hand-worked values. Tests that
 * need ground call AddFloor, whose top lies at height 0.
 */
namespace Tessaran.Tests;

public sealed class RigidBodyTests : PhysicsFixture
{
    /// <summary>
    /// With mass 2 and a push of 50, Force gives 50 / 2 * 0.02 = 0.5 and Acceleration 50 * 0.02 =
    /// 1, as both act over one physics step. Impulse gives 50 / 2 = 25, and VelocityChange ignores
    /// the mass.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.5f)]
    [InlineData(ForceMode.Acceleration, 1)]
    [InlineData(ForceMode.Impulse, 25)]
    [InlineData(ForceMode.VelocityChange, 50)]
    public void A_push_acts_once_from_the_frame_in_which_the_body_turns_dynamic(ForceMode mode, float speed)
    {
        var crate = AddCrate(Vector3.Zero);
        (crate.Mass, crate.UseGravity, crate.IsKinematic) = (2, false, true);
        // Pushed while kinematic, the crate must drop this force and not save it up. Any upward
        // speed later would reveal it.
        crate.AddForce(new(0, 99, 0), mode);

        crate.IsKinematic = false;
        crate.AddForce(new(50, 0, 0), mode);
        Sandbox.Wait(0.2f);

        AssertNear(new(speed, 0, 0), crate.Velocity, speed * 0.03f);
        AssertNear(new(speed * 0.18f, 0, 0), crate.Transform.Position, speed * 0.02f);
    }

    [Fact]
    public void A_torque_is_weighed_against_the_inertia_and_an_explosion_fades_with_distance()
    {
        Physics.Gravity = Vector3.Zero;
        var (near, far) = (AddCrate(new(2, 0, 0)), AddCrate(new(6, 0, 0)));
        near.AddExplosion(100, Vector3.Zero, 5);
        far.AddExplosion(100, Vector3.Zero, 5);
        far.AddTorque(Vector3.UnitY, ForceMode.Impulse);

        // Exactly one physics step, so the velocities below are the result of a single
        // application.
        Sandbox.Runtime.Step(Time.PhysicsStep);

        // At distance 2 of radius 5 the force is 100 * (1 - 2 / 5) = 60, which over 0.02 seconds
        // gives mass 1 a speed of 1.2. The far crate, at 6, is out of reach.
        AssertNear(new(1.2f, 0, 0), near.Velocity, 0.01f);
        AssertNear(Vector3.Zero, far.Velocity);
        // A unit cube of mass 1 has an inertia of 1/6, so an angular impulse of 1 yields 6 radians
        // per second.
        AssertNear(new(0, 6, 0), far.AngularVelocity, 0.3f);
    }

    /// <summary>
    /// At speed 60 the crate covers about 1.2 units per physics step, more than its own height, so
    /// it could skip a thin floor if just its end positions were tested.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    public void A_body_falls_past_other_layers_and_triggers_and_comes_to_rest_on_a_thin_floor(float speed)
    {
        Physics.SetCollides(Debris, LayerMask.Of(Floor));
        AddFloor();
        Place(new BoxCollider(), new(0, 2, 0));
        Place(new BoxCollider { IsTrigger = true }, new(0, 3, 0), Floor);
        var crate = AddCrate(new(0, 5, 0));
        crate.Velocity = new(0, -speed, 0);

        Sandbox.Wait(4);

        Assert.Equal(0.5f, crate.Transform.Position.Y, 0.03f);
        // Exact zero, not merely slow: the body must have come to a full stop.
        Assert.Equal(Vector3.Zero, crate.Velocity);
    }

    [Theory]
    [InlineData("own collider off")]
    [InlineData("floor off")]
    [InlineData("floor moved")]
    [InlineData("put beside the floor")]
    public void A_sleeping_body_falls_when_it_loses_its_footing(string how)
    {
        var (floor, crate) = (AddFloor(), AddCrate(new(0, 0.5f, 0)));
        // Gives the crate time to settle and fall asleep, so each change below also has to wake
        // it. A second of free fall then takes it from 0.5 to about -4.4.
        Sandbox.Wait(3);

        if (how == "own collider off") crate.SceneObject.Require<Collider>().Enabled = false;
        else if (how == "floor off") floor.Enabled = false;
        else if (how == "floor moved") floor.Transform.Position += new Vector3(30, 0, 0);
        else crate.Transform.Position = new(30, 0.5f, 0);
        Sandbox.Wait(1);

        Assert.InRange(crate.Transform.Position.Y, -5, -3.5f);
    }

    [Fact]
    public void A_falling_body_moves_in_every_frame_and_stays_where_it_is_put_once_kinematic()
    {
        var crate = AddCrate(Vector3.Zero);
        Sandbox.Wait(0.1f);
        for (var i = 0; i < 12; i++)
        {
            var height = crate.Transform.Position.Y;
            Sandbox.Step();
            // The strict comparison fails if even one rendered frame shows the crate where it was
            // before.
            Assert.True(crate.Transform.Position.Y < height);
        }

        crate.IsKinematic = true;
        crate.Transform.Position = Vector3.One;
        Sandbox.Wait(0.5f);

        Assert.Equal((Vector3.One, Vector3.Zero), (crate.Transform.Position, crate.Velocity));
    }
}
