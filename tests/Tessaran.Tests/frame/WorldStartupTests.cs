/*
 * Runs the start-up with small hand-picked sets of systems and checks what the world does frame by
 * frame. Each test passes its providers to Start, creates entities or scene objects, moves time on
 * through Sandbox and then reads the components that are left. Start has to come first, because
 * World belongs to the running start-up. Signals live for one frame, so tests that count them over
 * time add a reader system with EveryFrame, placed behind the systems that raise them.
 */
using Modules.CameraUtils;
using Modules.UPhysics;

namespace Tessaran.Tests;

public sealed class WorldStartupTests : FrameFixture
{
    [Fact]
    public void A_one_frame_signal_reaches_the_providers_after_its_raiser_and_no_others()
    {
        var seen = "";
        // The order of the arguments is the order in which systems run, so the first reader stands
        // before the raiser and the last one behind it. The null and the object without a provider
        // must be passed over without stopping the rest.
        Start(
            Systems(EveryFrame(() => seen += All<UIUpdate>().Count)),
            null,
            Provider((group, endFrame) =>
            {
                group.Add(EveryFrame(() => World.NewEntity<UIUpdate>()));
                endFrame.OneFrame<UIUpdate>();
            }),
            new SceneObject("No provider"),
            Systems(EveryFrame(() => seen += All<UIUpdate>().Count)));

        Sandbox.Step();
        Sandbox.Step();

        // Each frame adds "01": nothing for the reader before the raiser, one for the reader
        // behind it. A signal that outlived its frame would show up as a higher count in the
        // second pair.
        Assert.Equal("0101", seen);
    }

    [Fact]
    public void Switching_the_start_up_off_ends_the_world_with_its_views_and_on_again_builds_a_new_one()
    {
        Start();
        var (old, view) = (World, Scenes.Add(new SceneObject("View")));
        // The UnityView ties the scene object to an entity of the old world, which is why the
        // object has to go when that world ends.
        old.NewEntity(new UnityView(view));

        Startup.Enabled = false;
        // The step lets the old world and its view go before a new world is built.
        Sandbox.Step();
        Startup.Enabled = true;

        Assert.True(view.IsDestroyed);
        Assert.NotSame(old, World);
    }

    [Fact]
    public void A_new_state_ends_the_old_ones_but_not_a_state_entered_in_the_same_frame()
    {
        Start(Provider((group, endFrame) =>
        {
            group.Add(new StateCleanupSystem());
            // StateEnter marks a state as new for the frame it is entered in. Removing it at the
            // end of that frame lets a later state end this one.
            endFrame.OneFrame<StateEnter>();
        }));
        StateFactory.CreateState<NextLevelState>(World);
        StateFactory.CreateState<WorldMapState>(World);
        // Both states were entered in the same frame, so neither may end the other, even several
        // frames later.
        Sandbox.Wait(0.1f);
        Assert.Equal(2, All<GameState>().Count);

        var play = StateFactory.CreateState<GamePlayState>(World);
        Sandbox.Step();

        Assert.Equal([play], All<GameState>());
    }

    [Fact]
    public void Countdowns_end_when_their_game_time_is_up_and_stand_still_in_a_pause()
    {
        Start(Systems(new TimedDestructorSystem(), new WaitTimerSystem(), new LiveTimeSystem()));
        // The extra LevelEntityTag leaves the entity with a component after its WaitTimer is gone,
        // so the timer's end can be told apart from the entity's end.
        var waiting = World.NewEntity(new WaitTimer(0.5f)).Set(new LevelEntityTag());
        var dying = World.NewEntity(new DestroyTag(0.5f)).Set(new WaitTimer(0.5f));
        var living = World.NewEntity(new LiveTime(0.5f));
        Sandbox.Runtime.Step(0.25f);
        // With a scale of 0, a whole second of waiting must take nothing off the 0.25 seconds
        // still left on each countdown.
        Time.Scale = 0;
        Sandbox.Wait(1);
        Assert.True(waiting.Has<WaitTimer>() && dying.IsAlive && living.IsAlive);

        Time.Scale = 1;
        // 0.25 + 0.25 reaches 0.5 exactly, and both numbers are exact in a float, so no rounding
        // can leave a rest on the timers.
        Sandbox.Runtime.Step(0.25f);

        Assert.Equal((true, false, false, false), (waiting.IsAlive, waiting.Has<WaitTimer>(), dying.IsAlive, living.IsAlive));
    }

    [Fact]
    public void Every_press_and_release_is_seen_once_even_in_frames_that_follow_each_other()
    {
        Start(new UserInputSystems());
        FrameInput press = new(default, IsDown: true, Pressed: true), hold = new(default, IsDown: true);
        FrameInput release = new(default, Released: true), flick = new(default, Pressed: true, Released: true);

        // Each frame is written as three digits for down, hold and up. Select is lazy, so the
        // frames only run, in this order, while Assert.Equal reads the sequence.
        var seen = new[] { press, hold, release, flick, flick, default }.Select(input =>
        {
            Sandbox.Step(input);
            return $"{All<OnScreenTapDown>().Count}{All<OnScreenHold>().Count}{All<OnScreenTapUp>().Count}";
        });

        // A flick is pressed and released within one frame without IsDown, so it gives "101" with
        // no hold. The second flick in a row has to be counted again.
        Assert.Equal(["110", "010", "001", "101", "101", "000"], seen);
    }

    [Fact]
    public void A_spawned_trigger_reports_the_entity_above_the_collider_that_entered_for_one_frame()
    {
        var reports = new List<Entity>();
        Start(new UPhysicsProvider(),
            Systems(EveryFrame(() => reports.AddRange(All<Triggered>().Select(e => e.Get<Triggered>().Other)))));
        // Both objects stay at the default position, so the unit's collider overlaps the trigger
        // from the start.
        var (area, unit) = (Scenes.Add(new SceneObject("Area")), Scenes.Add(new SceneObject("Unit")));
        area.Add(new BoxCollider { IsTrigger = true });
        area.Add(new TriggerListener());
        // The collider sits on a child while the entity is bound to the parent, so the report has
        // to look upward for it.
        unit.AddChild("Body").Add(new BoxCollider());
        var visitor = World.NewEntity();
        area.Add(new ViewElement()).Spawn(World.NewEntity(), World);
        unit.Add(new ViewElement()).Spawn(visitor, World);

        Sandbox.Wait(0.2f);

        // The wait covers several frames, and the reader collects in each of them; a single entry
        // shows that the signal lasted for one frame.
        Assert.Equal([visitor], reports);
        // Spawning uses the ViewElement up, so it is no longer on the object.
        Assert.Null(unit.Get<ViewElement>());
    }

    [Fact]
    public void Presses_and_touches_reach_only_a_living_entity_and_are_dropped_for_an_ended_or_missing_one()
    {
        Start(new UserInputSystems(), new UPhysicsProvider());
        var wall = Scenes.Add(new SceneObject("Wall")).Add(new BoxCollider());
        var (living, ended) = (World.NewEntity<LevelEntityTag>(), World.NewEntity<LevelEntityTag>());
        // The three cases are a living entity, one that ends before the events arrive, and
        // listeners that were never given an entity.
        var reporters = new[] { living, ended, default }.Select(entity =>
        {
            var unit = Scenes.Add(new SceneObject("Unit"));
            ViewComponent[] parts = [unit.Add(new UPointerListener()), unit.Add(new TriggerListener()), unit.Add(new CollisionListener())];
            if (!entity.IsNull) Array.ForEach(parts, part => part.EntityInit(entity, World, parentOnScene: false));
            // ToList makes the listeners bind now, while the second entity is still alive. Left
            // lazy, the binding would only happen after the Destroy below.
            return parts;
        }).ToList();
        ended.Destroy();

        foreach (var parts in reporters)
        {
            ((UPointerListener)parts[0]).OnPointerDown(new PointerEvent(Vector2.Zero));
            ((TriggerListener)parts[1]).OnTriggerEnter(wall);
            ((CollisionListener)parts[2]).OnCollision(new Collision(wall, Vector3.Zero));
        }

        // No frame is stepped after the callbacks, so the signals are still on the entity when
        // they are read.
        Assert.Equal([living], All<PointerDown>());
        Assert.Equal([living], All<Triggered>());
        Assert.Equal([living], All<Collidied>());
    }

    [Fact]
    public void An_allocated_figure_falls_once_it_is_a_ragdoll_and_reports_scenery_as_no_entity()
    {
        var reports = new List<Entity>();
        Start(new UPhysicsProvider(),
            Systems(EveryFrame(() => reports.AddRange(All<Collidied>().Select(e => e.Get<Collidied>().Other)))));
        Scenes.Add(new SceneObject("Ground")).Add(new BoxCollider { Size = new Vector3(9, 1, 9) });
        var entity = World.NewEntity();
        // Allocate builds the view from Recipe and binds it to the entity, which is where the
        // UnityView and RigidbodyComponent read below come from.
        new ViewElement { Recipe = Figure }.Allocate(entity, World);
        var figure = entity.Get<UnityView>().SceneObject;
        var ragdoll = new RagdollComponent(
            [figure.Require<Collider>()], [entity.Get<RigidbodyComponent>().Rigidbody], figure.Add(new Animator()));

        // Out of ragdoll mode the figure must hang in the air, so a whole second brings no
        // contact.
        ragdoll.SetMode(false);
        Sandbox.Wait(1);
        Assert.Empty(reports);

        ragdoll.SetMode(true);
        Sandbox.Wait(1);
        Assert.False(ragdoll.Animator.Enabled);
        // The ground has no entity, so Other is the default one. Distinct is there because a
        // resting body may report its contact more than once.
        Assert.Equal([default], reports.Distinct());

        static ViewElement Figure()
        {
            // The figure's lower side is at 1.5 and the ground's top at 0.5, so it has one unit to
            // fall before it touches.
            var root = new SceneObject("Figure") { Transform = { Position = new Vector3(0, 2, 0) } };
            root.Add(new BoxCollider());
            root.Add(new RigidbodyRef(root.Add(new RigidBody())));
            root.Add(new CollisionListener());
            return root.Add(new ViewElement());
        }
    }

    [Fact]
    public void The_last_camera_request_of_a_frame_decides_and_its_carrier_lives_on()
    {
        var rigs = Scenes.Add(new SceneObject("Rigs"));
        // Two rigs share id 1, and a request for that id has to switch both of them on.
        CameraIDEntry[] cameras =
            [.. new[] { 0, 1, 1 }.Select(id => new CameraIDEntry(id, rigs.AddChild("Rig").Add(new CameraRig())))];
        Start(new CameraUtilsProvider(new CameraBindings(cameras)));
        World.NewEntity(new SwitchCameraSignal(0));
        // This request comes after the one for camera 0 and must win. The LevelEntityTag shows
        // that only the signal is removed and not the entity that carried it.
        var carrier = World.NewEntity(new SwitchCameraSignal(1, Follow: rigs.Transform)).Set(new LevelEntityTag());

        Sandbox.Step();

        Assert.Equal([false, true, true], cameras.Select(entry => entry.Camera.Enabled));
        Assert.Same(rigs.Transform, cameras[2].Camera.Follow);
        Assert.True(carrier.IsAlive && All<SwitchCameraSignal>().IsEmpty);
    }
}
