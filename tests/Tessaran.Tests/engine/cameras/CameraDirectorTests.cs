/*
 * Checks how a CameraDirector moves a camera and sets its field of view from the CameraRig
 * components in a scene. The fields and constructor set up a sandbox, a camera at the origin and a
 * director that blends for one second. The tests then place rigs and targets with Rig and Place,
 * advance the sandbox by frames, and read the result from the camera. What a test changes shows on
 * the camera only once the sandbox has stepped, so the order of changes, steps and assertions
 * matters.
 */
using System.Runtime.CompilerServices;

namespace Tessaran.Tests;

public sealed class CameraDirectorTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom and before the constructor body, so the sandbox
    /// exists before Place adds the camera to the scene, and the camera exists before the director
    /// joins it.
    /// </summary>
    private readonly Sandbox _sandbox = new();
    private readonly Camera _camera = Place(0).SceneObject.Add(new Camera());
    private readonly CameraDirector _director;

    public CameraDirectorTests() => _director = _camera.SceneObject.Add(new CameraDirector { BlendSeconds = 1 });

    private float Z => _camera.Transform.Position.Z;

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void It_cuts_to_the_first_rig_and_blends_to_the_latest_of_the_highest()
    {
        // The second rig is newer but leaves its priority at the default, so it must lose; had it
        // won, Z would read -99. One step reaches 10 and 40 exactly although BlendSeconds is 1,
        // because the first rig is cut to.
        Rig(new CameraRig { Priority = 1, FieldOfView = 40 }, z: 10);
        Rig(new CameraRig(), z: -99);
        _sandbox.Step();
        Assert.Equal((10, 40), (Z, _camera.FieldOfView));

        // At equal priority the newer rig wins. Half of the one-second blend takes Z from 10 to 15
        // on the way to 20, and the field of view from 40 to 50 on the way to 60.
        var latest = Rig(new CameraRig { Priority = 1, FieldOfView = 60 }, z: 20);
        _sandbox.Wait(0.5f);
        Assert.Equal(15, Z, 0.01);
        Assert.Equal(50, _camera.FieldOfView, 0.01);

        // Dropping the rig in mid-blend starts a new blend from where the camera is, so one frame
        // later it is still close to 15 and has jumped to neither 10 nor 20.
        latest.Enabled = false;
        _sandbox.Step();
        Assert.Equal(15, Z, 0.01);

        _director.BlendSeconds = 0;
        _sandbox.Step();
        Assert.Equal(10, Z);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_director_or_a_rig_the_camera_is_free_and_afterwards_it_cuts_back(bool switchesDirector)
    {
        var rig = Rig(new CameraRig(), z: 10);
        SceneComponent switched = switchesDirector ? _director : rig;
        _sandbox.Step();

        switched.Enabled = false;
        // While either component is off, a position set by hand must survive a step; 300 is far
        // enough from the rig's 10 for any pull to show.
        _camera.Transform.Position = new Vector3(0, 0, 300);
        _sandbox.Step();
        Assert.Equal(300, Z);

        // BlendSeconds is still 1, so reaching exactly 10 in one step proves a cut.
        switched.Enabled = true;
        _sandbox.Step();
        Assert.Equal(10, Z);
    }

    [Fact]
    public void A_rig_glides_after_its_target_and_aims_beside_it()
    {
        var target = Place(0);
        var aim = new Vector3(0, 0, 3);
        Rig(new CameraRig { Follow = target, LookAt = target, FollowOffset = new(0, 9, -9), AimOffset = aim, Damping = 0.3f });
        _sandbox.Step();

        // The offset of -9 sends the camera from -9 to 91, so Z + 9 is the part of the 100 units
        // already covered. After 0.25 s it must be well under way but not there yet.
        target.Position = new Vector3(0, 0, 100);
        _sandbox.Wait(0.25f);
        Assert.InRange(Z + 9, 30, 70);

        _sandbox.Wait(3);
        Assert.Equal(91, Z, 0.01);
        Assert.Equal(Screen.Height / 2, _camera.WorldToScreen(target.Position + aim).Y, 0.5);
    }

    [Theory]
    [InlineData("keeps it")]
    [InlineData("takes another rig")]
    [InlineData("loses its target")]
    public void A_widening_put_on_the_camera_rides_on_the_rigs_own_until_a_new_shot_begins(string then)
    {
        var target = Place(0);
        var rig = Rig(new CameraRig { Follow = target, FieldOfView = 40 });
        _sandbox.Step();
        // The tween adds 5 to the rig's 40 and is over within the 0.3 s wait. The 5 then stays on
        // top when the rig itself changes to 50, which gives 55.
        _camera.TweenFieldOfView(45, 0.2f);
        _sandbox.Wait(0.3f);
        rig.FieldOfView = 50;
        _sandbox.Step();
        Assert.Equal(55, _camera.FieldOfView, 0.01);

        // The new rig has the same field of view of 50, so only the loss of the extra 5 can tell
        // the two shots apart.
        if (then == "takes another rig") Rig(new CameraRig { FieldOfView = 50 });
        if (then == "loses its target") target.SceneObject.Destroy();
        _director.BlendSeconds = 0;
        _sandbox.Wait(0.1f);

        Assert.Equal(then == "keeps it" ? 55 : 50, _camera.FieldOfView, 0.01);
    }

    [Theory]
    [InlineData(10, false, false, false)]
    [InlineData(100, false, false, true)]
    [InlineData(10, true, false, true)]
    [InlineData(10, true, true, true)]
    public void It_jumps_to_a_new_target_that_is_far_or_succeeds_a_destroyed_one(float z, bool destroys, bool newRig, bool jumps)
    {
        var old = Place(0);
        // The long damping separates the outcomes: after two frames a gliding camera is still
        // within 0.1 of its start, while one that jumps is already at z.
        var rig = Rig(new CameraRig { Follow = old, Damping = 1 });
        _sandbox.Step();

        if (destroys) old.SceneObject.Destroy();
        (newRig ? Rig(new CameraRig()) : rig).Follow = Place(z);
        _sandbox.Step();
        _sandbox.Step();

        Assert.Equal(jumps ? z : 0, Z, 0.1);
    }

    [Fact]
    public void A_rig_that_waits_unused_lets_go_of_a_target_that_is_destroyed()
    {
        var (rig, gone) = FilmThenDestroy();

        // Frames have to pass while the rig is disabled, since letting go of the target happens as
        // the sandbox runs. Afterwards the same rig must still accept a new target.
        _sandbox.Wait(0.1f);
        GC.Collect();

        Assert.False(gone.IsAlive);
        rig.Follow = Place(30);
        rig.Enabled = true;
        _sandbox.Step();
        Assert.Equal(30, Z, 0.01);
    }

    /// <summary>
    /// Without inlining, the local that holds the target dies with this method's stack frame.
    /// Inlined into the test, it could keep the target reachable through the collection and make
    /// the check fail.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private (CameraRig, WeakReference) FilmThenDestroy()
    {
        var target = Place(5);
        var rig = Rig(new CameraRig { Follow = target, LookAt = target, Damping = 1 });
        _sandbox.Step();
        rig.Enabled = false;
        target.SceneObject.Destroy();
        return (rig, new WeakReference(target.SceneObject));
    }

    [Fact]
    public void A_rig_backs_away_just_enough_to_keep_a_spreading_group_in_view()
    {
        var (rear, front) = (Place(-1), Place(1));
        // The group's own object starts at 500, yet the camera ends at the bare offset from 0, so
        // the group sits midway between its members at -1 and 1 and needs no pull back.
        var group = Place(500).SceneObject.Add(new TargetGroup(rear, front)).Transform;
        Rig(new CameraRig { Follow = group, LookAt = group, FollowOffset = new(0, 10, -10), MaxPullBack = 100 });
        _sandbox.Step();
        Assert.Equal(new Vector3(0, 10, -10), _camera.Transform.Position);

        front.Position = new Vector3(0, 0, 60);
        _sandbox.Step();

        // Screen Y 0 is the lower edge. The rear member landing right on it shows that the rig
        // backed away no farther than needed.
        Assert.Equal(0, _camera.WorldToScreen(rear.Position).Y, 0.5);
        Assert.InRange(_camera.WorldToScreen(front.Position).Y, 0, Screen.Height);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_that_grows_upward_keeps_its_foot_on_a_tall_window_and_sees_farther(bool orthographic)
    {
        var camera = new SceneObject("Tall camera").Add(new Camera
        {
            IsOrthographic = orthographic,
            NarrowestAspect = 9f / 16,
            GrowsUpward = true,
        });
        camera.SceneObject.Add(new CameraDirector());
        Scenes.Add(camera.SceneObject);
        Place(0).SceneObject.Add(new CameraRig()).Transform.SetPose(new Vector3(0, 20, -15), Quaternion.Euler(50, 0, 0));

        // 540 by 960 is exactly the narrowest aspect of 9:16, while 400 by 900 is narrower still.
        // The foot of the picture must stay on the same ground point and its head must reach
        // farther along z.
        var (foot, head) = (Ground(540, 960, 0), Ground(540, 960, 1));
        var (tallFoot, tallHead) = (Ground(400, 900, 0), Ground(400, 900, 1));

        // An integer third argument counts decimal places, whereas the fractional ones in other
        // assertions are tolerances.
        Assert.Equal(0, Vector3.Distance(foot, tallFoot), 2);
        Assert.True(tallHead.Z > head.Z + 1);

        Vector3 Ground(int width, int height, float up)
        {
            Screen.Resize(width, height);
            // The step lets the camera take in the new window size before a ray is cast through
            // it.
            _sandbox.Step();
            Assert.True(camera.RayThrough(new Vector2(width / 2f, up * height)).Meets(new Plane(Vector3.Up, 0), out var met));
            return met;
        }
    }

    [Fact]
    public void A_crowd_of_impulses_shakes_as_hard_as_one_and_dies_away()
    {
        var source = Rig(new CameraRig()).SceneObject.Add(new ImpulseSource(strength: 2, seconds: 0.5f));
        for (var i = 0; i < 20; i++) source.Generate();

        var throws = new float[40];
        for (var frame = 0; frame < throws.Length; frame++)
        {
            _sandbox.Step();
            throws[frame] = _camera.Transform.Position.Length();
        }

        // The rig stands at the origin, so the camera's distance from there is the shake itself.
        // Twenty impulses of strength 2 that simply added up could pass the limit of 2.
        Assert.InRange(throws[..15].Max(), 1, 2);
        Assert.InRange(throws[15..].Max(), 0.1, 0.5);
        Assert.Equal(0, throws[31..].Max());
    }

    private static Transform Place(float z) =>
        Scenes.Add(new SceneObject("Place") { Transform = { Position = new(0, 0, z) } }).Transform;

    private static CameraRig Rig(CameraRig rig, float z = 0) => Place(z).SceneObject.Add(rig);
}
