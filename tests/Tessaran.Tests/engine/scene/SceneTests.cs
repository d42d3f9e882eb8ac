/*
 * Checks the life of scene objects: the order of component callbacks, scene loading, parenting,
 * routines and the camera's screen mapping. Each test runs in a fresh sandbox, and scene changes
 * are followed by a step or wait because destruction and loading finish within a frame. Watched
 * builds an object whose Watcher component appends its callbacks to the shared call list, which
 * the first test compares as one string.
 */
namespace Tessaran.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly Sandbox _sandbox = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void A_tree_wakes_as_a_whole_when_it_enters_a_scene_and_ends_with_the_frame_that_destroys_it()
    {
        var root = Watched("a");
        root.AddChild(Watched("b"));
        // Made inactive before the tree enters the scene, this child must leave no trace in the
        // call list.
        root.AddChild(Watched("off")).IsActive = false;
        Assert.Empty(_calls);

        // Destroy only marks the tree here: the object still starts and gets its one frame before
        // it is taken down.
        Scenes.Add(root).Destroy();
        Assert.False(root.IsDestroyed);
        _sandbox.Wait(1);

        // Each stage runs through the tree, parent before child, before the next stage begins.
        Assert.Equal(
            "a.create b.create a.enable b.enable a.start b.start a.frame b.frame a.disable b.disable a.destroy b.destroy",
            string.Join(' ', _calls));
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void A_load_replaces_every_scene_but_keeps_survivors_and_an_additive_scene_comes_and_goes_alone()
    {
        static SceneRecipe Holding(string name) => new(name, () => [new SceneObject(name)]);
        static string Names() => string.Join(' ', Scenes.Roots.Select(root => root.Name));
        _sandbox.Runtime.Start(new GameDefinition { Scenes = [Holding("first"), Holding("second"), Holding("extra")] });
        Scenes.KeepAcrossLoads(new SceneObject("kept"));

        // Index 1 is the second recipe. The additive load is requested in the same frame, so it
        // must survive the replacing load rather than be swept away by it.
        Scenes.Load(1);
        var load = Scenes.LoadAdditive("extra");
        Assert.False(load.IsDone);
        _sandbox.Step();
        // The kept object is listed last although it was created before the loads.
        Assert.Equal("second extra kept", Names());

        Scenes.Unload("extra");
        _sandbox.Step();
        Assert.Equal("second kept", Names());
    }

    [Fact]
    public void A_child_follows_its_ancestors_and_keeps_its_place_in_the_world_when_it_leaves_them()
    {
        var parent = Scenes.Add(new SceneObject("parent"));
        var child = parent.AddChild("middle").AddChild("child", Vector3.Forward);
        Assert.Equal(Vector3.Forward, child.Transform.Position);

        // The child sat one unit ahead. Turned by 90 degrees and doubled, that becomes two units
        // to the right of the parent, at (2, 5, 0), facing right.
        parent.Transform.SetPose(new Vector3(0, 5, 0), Quaternion.Euler(0, 90, 0));
        parent.Transform.LocalScale = new Vector3(2);
        // Leaving comes before the parent's destruction, so the child must outlive it with its
        // world position, rotation and scale intact.
        child.Reparent(null);
        parent.Destroy();
        _sandbox.Step();

        Assert.True(child.IsActiveInScene);
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 5, 0), child.Transform.Position), 4);
        Assert.Equal(0, Vector3.Distance(Vector3.Right, child.Transform.Forward), 4);
        Assert.Equal(new Vector3(2), child.Transform.Scale);
    }

    [Fact]
    public void Routines_wait_in_game_or_real_time_and_end_quietly_with_their_object()
    {
        var (staying, leaving) = (Scenes.Add(Watched("a")).Require<Watcher>(), Scenes.Add(Watched("b")).Require<Watcher>());
        List<string> done = [];
        IEnumerator<Wait> Real()
        {
            yield return Wait.RealSeconds(0.5f);
            done.Add("real");
        }

        // Of the three timers, this one follows game time and stands still while the scale is 0,
        // the routine follows real time, and the third belongs to a destroyed object and must
        // never fire.
        staying.After(0.5f, () => done.Add("game"));
        staying.StartRoutine(Real());
        leaving.After(0.5f, () => done.Add("orphan"));
        leaving.SceneObject.Destroy();
        Time.Scale = 0;
        _sandbox.Wait(1);
        Assert.Equal(["real"], done);

        Time.Scale = 1;
        _sandbox.Wait(1);
        Assert.Equal(["real", "game"], done);
    }

    /// <summary>
    /// The sizes cover an aspect equal to the narrowest one (540 / 960 = 9 / 16), one narrower and
    /// one wider.
    /// </summary>
    [Theory]
    [InlineData(false, 540, 960)]
    [InlineData(false, 400, 900)]
    [InlineData(true, 1280, 720)]
    public void The_ray_through_a_point_on_screen_meets_that_point_and_x_is_to_the_right(bool orthographic, int width, int height)
    {
        Screen.Resize(width, height);
        var camera = Scenes.Add(new SceneObject("Camera")).Add(new Camera { IsOrthographic = orthographic, NarrowestAspect = 9f / 16 });
        camera.Transform.SetPose(new Vector3(0, 20, -15), Quaternion.Euler(50, 0, 0));
        // Pitched down by 50 degrees from height 20, the camera looks at the ground near Z 1.8.
        // This point is farther away and to the right, so it must appear in the upper right
        // quarter, with screen Y counted upwards.
        var point = new Vector3(3, 0, 6);

        var onScreen = camera.WorldToScreen(point);

        Assert.True(onScreen.X > width / 2f && onScreen.Y > height / 2f);
        Assert.True(camera.RayThrough(onScreen.AsVector2()).Meets(new Plane(Vector3.Up, 0), out var met));
        Assert.Equal(0, Vector3.Distance(point, met), 2);
    }

    private SceneObject Watched(string name) => new SceneObject(name).Add(new Watcher(call => _calls.Add($"{name}.{call}"))).SceneObject;

    /// <summary>
    /// Reports lifecycle calls by bare name. Watched puts the object's name in front.
    /// </summary>
    private sealed class Watcher(Action<string> note) : SceneComponent, IOnFrame
    {
        public void OnFrame() => note("frame");

        protected override void OnCreate() => note("create");

        protected override void OnEnable() => note("enable");

        protected override void OnStart() => note("start");

        protected override void OnDisable() => note("disable");

        protected override void OnDestroy() => note("destroy");
    }
}
