/*
 * Throws jointed ragdolls and checks that they stay connected, settle on the floor and move
 * reproducibly. Throw builds a torso with a head and four limbs through Bone, adds the finished
 * tree to the scene, then makes the bones dynamic, poses them and pushes them. The tests step a
 * sandbox and compare bone positions with the sockets they hang from. Two further tests cover a
 * single joint on a kinematic holder and the solver's warm-up.
 */
namespace Tessaran.Tests;

public sealed class RagdollTests : PhysicsFixture
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_thrown_ragdoll_holds_together_within_its_limits_and_comes_to_rest_on_the_floor(bool nested, float scale)
    {
        var bones = Throw(new(0, 0, 300), nested, scale);
        var (torso, limbs) = (bones[0].Transform, bones[1..]);
        // A limb's origin is its joint, so its position in torso space right after the throw is
        // the socket it has to stay at. Turning a limb does not shift this point.
        Vector3[] sockets = [.. limbs.Select(limb => torso.ToLocal(limb.Transform.Position))];

        for (var frame = 0; frame < 300; frame++)
        {
            Sandbox.Step();
            foreach (var (limb, socket) in limbs.Zip(sockets))
            {
                // The allowed gap grows with the ragdoll's scale. The angle check grants 20
                // degrees beyond the 60 degree swing limit set in Bone.
                AssertNear(torso.ToWorld(socket), limb.Transform.Position, 0.06f * scale);
                Assert.True(Vector3.Dot(torso.Up, limb.Transform.Up) > MathF.Cos(80 * Maths.DegreesToRadians));
            }
        }

        // The pushes run towards negative Z, so the torso must have travelled between 2 and 10
        // units from its start at 300.
        Assert.InRange(torso.Position.Z, 290, 298);
        Assert.All(bones, bone => Assert.InRange(bone.SceneObject.Require<Collider>().Bounds.Center.Y / scale, 0.05f, 0.5f));
        Assert.All(bones, bone => AssertNear(Vector3.Zero, bone.Velocity, 0.05f));

        // Without colliders the resting bones have to start falling again. One second of free fall
        // covers about 4.9 units, well past -3, and the joints must still hold on the way.
        foreach (var bone in bones) bone.SceneObject.Require<Collider>().Enabled = false;
        Sandbox.Wait(1);
        Assert.True(torso.Position.Y < -3);
        AssertNear(torso.ToWorld(sockets[0]), limbs[0].Transform.Position, 0.06f * scale);

        // Destroys the whole ragdoll while its joints are in use. The short wait lets frames run
        // after the removal.
        torso.SceneObject.Parent!.Destroy();
        Sandbox.Wait(0.1f);
    }

    [Fact]
    public void A_limb_hangs_from_a_kinematic_body_and_falls_with_it_once_that_is_let_go()
    {
        var (holder, limb) = (AddCrate(new(0, 5, 0)), AddCrate(new(0, 4, 0)));
        holder.IsKinematic = true;
        // The anchor lies half a unit above the limb's centre, at height 4.5, midway between the
        // two bodies.
        limb.SceneObject.Add(new BallJoint { Connected = holder, Anchor = new(0, 0.5f, 0) });
        Sandbox.Wait(2);
        AssertNear(new(0, 4, 0), limb.Transform.Position, 0.02f);

        holder.IsKinematic = false;
        Sandbox.Wait(1);
        Assert.True(holder.Transform.Position.Y < 1);
        AssertNear(holder.Transform.Position - Vector3.UnitY, limb.Transform.Position, 0.02f);
    }

    [Fact]
    public void The_same_heap_falls_the_same_way_to_the_last_bit()
    {
        // Compares positions exactly, without tolerance, so a difference in the last bit of one
        // coordinate fails the test.
        Assert.Equal(Heap(), Heap());

        static Vector3[] Heap()
        {
            // Each heap gets a sandbox of its own, so the second run starts without bodies left
            // from the first. The bones are collected into an array before the wait, which forces
            // the lazy sequence to throw them first.
            using var sandbox = new Sandbox();
            RigidBody[] bones = [.. Enumerable.Range(0, 8).SelectMany(i => Throw(new(i * 0.4f, 0, i % 3)))];
            sandbox.Wait(2);
            return [.. bones.Select(bone => bone.Transform.Position)];
        }
    }

    [Fact]
    public async Task Warming_the_solver_up_leaves_the_running_game_alone()
    {
        var warmUp = PhysicsWarmUp.Start();

        // Checked before the await, while the warm-up may still be running, so that a switch of
        // the current runtime would show.
        Assert.Same(Sandbox.Runtime, Runtime.Current);
        Assert.Empty(Scenes.Roots);
        await warmUp;
    }

    /// <summary>Swaps a ragdoll in as a death does: each bone in turn goes dynamic and is posed, then all are pushed.</summary>
    private static RigidBody[] Throw(Vector3 position, bool nested = true, float scale = 1)
    {
        // The heap test calls this eight times in one sandbox. The downward ray finds a floor that
        // already exists, so just the first call adds one.
        if (!Physics.Raycast(new Ray(Vector3.Up, -Vector3.Up), out _, LayerMask.Of(Floor))) AddFloor();
        Physics.SetCollides(Debris, LayerMask.Of(Floor));

        var root = new SceneObject("Ragdoll") { Transform = { LocalPosition = position, LocalScale = new(scale) } };
        var torso = Bone(root, new(0, 0.6f, 0), new BoxCollider { Center = new(0, 0.3f, 0), Size = new(0.5f, 0.6f, 0.3f) }, null);
        torso.Mass = 4;
        Vector3[] sockets = [new(-0.35f, 0.55f, 0), new(0.35f, 0.55f, 0), new(-0.15f, 0, 0), new(0.15f, 0, 0)];
        // The torso must stay first: callers take element 0 as the torso and the rest as limbs.
        RigidBody[] bones =
        [
            torso,
            Limb(new(0, 0.6f, 0), new SphereCollider { Center = new(0, 0.2f, 0), Radius = 0.2f }),
            .. sockets.Select(at => Limb(at, new CapsuleCollider { Center = new(0, -0.3f, 0), Radius = 0.1f, Height = 0.6f })),
        ];
        // The tree enters the scene complete, with bones kinematic and colliders off, so nothing
        // is simulated before the loop below switches the bones over.
        Scenes.Add(root);

        foreach (var (index, bone) in bones.Index())
        {
            bone.IsKinematic = false;
            bone.SceneObject.Require<Collider>().Enabled = true;
            // Alternating turns of 40 degrees stay inside the 60 degree swing limit. The torso
            // keeps its rotation because nested limbs would turn with it.
            if (index > 0) bone.Transform.Rotation = Quaternion.Euler(index % 2 == 0 ? 40 : -40, 0, 0);
        }

        foreach (var (index, bone) in bones.Index())
            bone.AddForce(new(0, 5 + index % 3, -4 - index % 2), ForceMode.VelocityChange);
        return bones;

        // Both branches put the limb at the same place. Beside the torso, the socket has to be
        // shifted by the torso's own position, since the parent is then the root.
        RigidBody Limb(Vector3 socket, Collider shape) => nested
            ? Bone(torso.SceneObject, socket, shape, torso)
            : Bone(root, socket + torso.Transform.LocalPosition, shape, torso);
    }

    private static RigidBody Bone(SceneObject parent, Vector3 position, Collider shape, RigidBody? holder)
    {
        var bone = parent.AddChild("Bone", position);
        bone.Layer = Debris;
        bone.Add(shape).Enabled = false;
        if (holder is not null) bone.Add(new BallJoint { Connected = holder, SwingDegrees = 60 });
        return bone.Add(new RigidBody { IsKinematic = true });
    }
}
