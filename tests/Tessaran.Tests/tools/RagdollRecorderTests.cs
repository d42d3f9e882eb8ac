/*
 * Drops a small jointed figure and checks the curves recorded from its fall, the return to its
 * first pose, and the cases in which a ragdoll must do nothing. The constructor builds the floor,
 * torso and head but leaves the figure out of the scene; Stage adds it together with an
 * initialised holder and the recorder. Tests then drive time with Press and the sandbox's Wait,
 * and compare Pose before and after.
 */
namespace Tessaran.Tests;

/// <summary>The recorder's own small scene: a figure of two bodies on a floor.</summary>
public sealed class RagdollRecorderTests : IDisposable
{
    private readonly Sandbox _sandbox = new();
    private readonly SceneObject _figure = new("Figure");
    private readonly SceneObject _torso;
    private readonly SceneObject _head;

    public RagdollRecorderTests()
    {
        // The box is 2 high and centred at -1, so its top lies at height 0.
        Scenes.Add(new SceneObject("Floor")).Add(new BoxCollider { Center = -Vector3.Up, Size = new Vector3(100, 2, 100) });
        _torso = _figure.AddChild("Torso", Vector3.Up * 2);
        _torso.Add(new BoxCollider { Size = new Vector3(0.6f, 1, 0.4f) });
        _head = _torso.AddChild("Head", Vector3.Up * 0.8f);
        _head.Add(new SphereCollider { Radius = 0.25f });
        _head.Add(new RigidBody());
        // The head sits 0.8 above the torso's centre and the anchor 0.3 below the head, so the
        // joint is at 0.5, the top edge of the torso's box.
        _head.Add(new BallJoint { Connected = _torso.Add(new RigidBody()), Anchor = -Vector3.Up * 0.3f });
    }

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void Space_records_a_fall_and_either_key_puts_the_pose_back_for_the_next()
    {
        var recorder = Stage(force: 4);
        var standing = Pose();
        // The names are paths from the figure, whose own is empty. The indexes below rely on this
        // order: 0 is the figure, 1 the torso.
        Assert.Equal(["", "Torso", "Torso/Head"], recorder.Recorders.Select(item => item.PropertyName));

        foreach (var stop in new[] { Keys.Escape, Keys.Space })
        {
            Press(Keys.Space);
            _sandbox.Wait(3);

            var height = recorder.Recorders[1].Properties["localPosition.y"].Keys;
            Assert.Equal(new CurveKey(0, 2), height[0] with { Value = MathF.Round(height[0].Value) });
            // The torso's half sizes are 0.3, 0.5 and 0.2, so its centre comes to rest between 0.2
            // and 0.5 above the floor; the range leaves some margin.
            Assert.InRange(height[^1].Value, 0.1f, 0.6f);
            Assert.True(_torso.Transform.Position.Flat().Length() > 0.5f);
            Assert.All(height.Zip(height.Skip(1)), pair => Assert.True(pair.Second.Time - pair.First.Time > 0.033f));
            // The figure's root has no body and does not move, so its curve keeps only the first
            // key.
            Assert.Single(recorder.Recorders[0][0].Value.Keys);

            Press(stop);
            // After the stop key, this Space must not start another fall: half a second later the
            // figure still stands and the curves are empty, ready for the next round.
            Press(Keys.Space);
            _sandbox.Wait(0.5f);
            Assert.Equal(standing, Pose());
            Assert.Empty(recorder.Recorders[1][0].Value.Keys);
        }
    }

    [Fact]
    public void Without_a_force_the_figure_drops_straight_down()
    {
        Stage(force: 0);

        Press(Keys.Space);
        _sandbox.Wait(0.3f);

        Assert.Equal(0, _torso.Transform.Position.Flat().Length(), 3);
        // At ordinary gravity 0.3 seconds of free fall cover about 0.44, from 2 to about 1.56. The
        // upward force of 2 has no effect while the force is 0.
        Assert.True(_torso.Transform.Position.Y < 1.8f);
    }

    [Fact]
    public void Only_a_noticeable_change_since_the_last_key_gets_a_new_one()
    {
        var (bone, time) = (_figure.Transform, 0);
        var item = new RadgollRecordItem("", bone);
        // Shares are parts of the threshold, measured from the last key: 0.6 is too little, 1.2
        // writes a key, and 1.8 is again only 0.6 further. A comparison with the previous frame
        // would see steps of 0.6 and write nothing after the first key.
        foreach (var share in new[] { 0, 0.6f, 1.2f, 1.8f })
        {
            bone.LocalPosition = Vector3.Right * 0.025f * share;
            bone.LocalRotation = Quaternion.Euler(0, 5 * share, 0);
            bone.LocalScale = Vector3.One + Vector3.Up * 0.1f * share;
            item.Record(time++);
        }

        // Three position, four rotation and three scale values make ten curves. Axes that stand
        // still get their keys along with the ones that move.
        Assert.Equal(10, item.Length);
        Assert.All(item.Properties.Values, curve => Assert.Equal([0, 2], curve.Keys.Select(key => key.Time)));
    }

    [Fact]
    public void A_ragdoll_that_is_empty_was_never_dropped_or_lacks_a_collider_is_left_alone()
    {
        var standing = Pose();
        new global::Ragdoll([]).ApplyForce(1, Vector3.Forward, Vector3.Up, 1, 1);
        new global::Ragdoll(_figure.AllInTree<RigidBody>()).Restore();
        // This holder is not initialised, so it has gathered no bodies and its calls must change
        // nothing.
        var neverGathered = _figure.Add(new RadgollHolder(_figure.Transform, Vector3.Forward));
        neverGathered.Toggle(true);
        neverGathered.ApplyForce(1, 1, 1);
        neverGathered.Restore();
        Assert.Equal(0, neverGathered.Length);
        Assert.Equal(standing, Pose());

        // The hat has a body but no collider, which must keep the whole figure from being
        // released, the torso included.
        _head.AddChild("Hat").Add(new RigidBody());
        new global::Ragdoll(_figure.AllInTree<RigidBody>()).Toggle(true);
        Assert.True(_torso.Require<RigidBody>().IsKinematic);
    }

    private RagdollRecorder Stage(float force)
    {
        var holder = _figure.Add(new RadgollHolder(_figure.Transform, Vector3.Forward));
        holder.Initialize();
        var recorder = Scenes.Add(_figure).Add(new RagdollRecorder(holder, force, torque: 1, upwardForce: 2));
        _sandbox.Wait(0.2f);
        return recorder;
    }

    private void Press(Keys key) => _sandbox.Step(new FrameInput { KeysPressed = key });

    /// <summary>
    /// Values are local and compared exactly, without tolerance, so the pose must be restored and
    /// not merely approached.
    /// </summary>
    private (Vector3, Quaternion)[] Pose() =>
        [.. _figure.Tree().Select(node => (node.Transform.LocalPosition, node.Transform.LocalRotation))];
}
