/*
 * Checks the Animator on a small figure: a Unit with a Listener, below it a Model with the
 * Animator, and below that Hips and ArmL. Clips move the arm and call the Listener, controllers
 * choose the clip by parameters, and the sandbox advances the time. The tests then read the arm's
 * transform, the current state and the text the Listener has gathered. Most use the shared Fighter
 * controller; others set one of their own.
 */
namespace Tessaran.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly Pose Raised = Pose.Rest.Move("ArmL", y: 1);
    private static readonly AnimationClip Still = AnimationClip.Loop(1);
    /// <summary>
    /// Raises the arm evenly from 0 to 1 in a second, so its height tells how long the state has
    /// run.
    /// </summary>
    private static readonly AnimationClip Lift = AnimationClip.Loop(1).Ramp(Raised);

    /// <summary>
    /// Event times are fractions of the clip, so "hit" falls at 0.36 s. They are declared out of
    /// order on purpose of neither test: the swing at 0 is still heard first.
    /// </summary>
    private static readonly AnimationClip Strike = AnimationClip.Loop(0.4f)
        .Event<Listener>(0.9f, listener => listener.Heard += "hit ")
        .Event<Listener>(0, listener => listener.Heard += "swing ");

    /// <summary>
    /// Attack is left only at the end of a pass. Win goes back to Idle without a condition once its
    /// clip has played out.
    /// </summary>
    private static readonly AnimatorController Fighter = new AnimatorController()
        .State("Idle", Lift, offset: "IdleOffset").State("Attack", Strike).State("Win", AnimationClip.Once(0.5f))
        .Go("Idle", "Attack", When.On("Attack") & When.Below("Movement", 0.5f))
        .Go("Attack", "Idle", When.Off("Attack"), exitTime: 1)
        .FromAny("Win", When.Triggered("Win"))
        .Go("Win", "Idle");

    private readonly Sandbox _sandbox = new();
    private readonly Listener _listener = Scenes.Add(new SceneObject("Unit")).Add(new Listener());
    private readonly Animator _animator;
    private readonly Transform _arm;

    public AnimatorTests()
    {
        _animator = _listener.SceneObject.AddChild("Model").Add(new Animator(Fighter));
        _arm = _animator.SceneObject.AddChild("Hips").AddChild("ArmL", new Vector3(-1, 0, 0)).Transform;
    }

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void Poses_apply_on_top_of_the_rest_pose_and_leave_other_channels_alone()
    {
        // Mirroring swaps ArmR for ArmL and flips the signs: a turn of 60 on the rest turn of 30
        // gives 90, and a move of -2 from -1 gives -3. No node is called Tail, which must do no
        // harm.
        var pose = Pose.Rest.Turn("ArmR", y: -60).Move("ArmR", x: 2).Scale(Pose.Self, 3).Turn("Tail", x: 9).Mirrored;
        _arm.LocalRotation = Quaternion.Euler(0, 30, 0);
        Show(AnimationClip.Once(0.5f).Key(0, Pose.Rest).Key(1, pose));
        _sandbox.Step();
        // Set while the clip plays; the pose does not scale the arm, so the 7 must stay.
        _arm.LocalScale = new Vector3(7);

        _sandbox.Wait(1);

        Assert.Equal(0, _arm.LocalRotation.DegreesTo(Quaternion.Euler(0, 90, 0)), 0.1);
        Assert.Equal((-3, 7, 3), (_arm.LocalPosition.X, _arm.LocalScale.X, _animator.Transform.LocalScale.X));
    }

    [Fact]
    public void A_loop_flows_through_its_keys_and_its_seam_without_overshoot()
    {
        Show(AnimationClip.Loop(1).Key(0, Raised * 0.5f).Key(0.25f, Raised).Key(0.5f, Raised).Key(0.75f, Pose.Rest));
        var heights = new float[121];
        for (var frame = 1; frame < heights.Length; frame++)
        {
            _sandbox.Step();
            heights[frame] = _arm.LocalPosition.Y;
        }

        Assert.All(heights, height => Assert.InRange(height, -0.001, 1.001));
        Assert.Equal([0.5, 1, 1, 0], new[] { 60, 75, 90, 105 }.Select(frame => Math.Round(heights[frame], 2)));
        // From 0.75 s to 1.25 s the arm rises by 1 in 30 frames, about 0.033 a frame. The same
        // pace on both sides of frame 60 shows that it does not halt at the seam.
        Assert.All([59, 60], frame => Assert.InRange(heights[frame + 1] - heights[frame], 0.03, 0.04));
    }

    [Theory]
    [InlineData(1 / 144f)]
    [InlineData(1 / 30f)]
    [InlineData(0.25f)]
    public void Events_fire_once_a_pass_at_any_frame_rate_and_a_begun_pass_plays_out(float frame)
    {
        _animator.SetBool("Attack", true);
        while (Time.Now < 0.99f) _sandbox.Runtime.Step(frame);
        // The third pass began at 0.8 s and must run on to 1.2 s, hit included.
        _animator.SetBool("Attack", false);
        while (Time.Now < 2) _sandbox.Runtime.Step(frame);

        Assert.Equal("swing hit swing hit swing hit ", _listener.Heard);
        Assert.Equal("Idle", _animator.CurrentState);
        // Idle starts at exactly 1.2 s even when a frame of 0.25 s steps across that moment, so
        // the time left over has to carry into the new state.
        Assert.Equal(Time.Now - 1.2, _arm.LocalPosition.Y, 0.01);
    }

    [Fact]
    public void A_clip_that_restarts_itself_keeps_its_pace_and_its_closing_event()
    {
        var shot = AnimationClip.Once(0.1f).Event<Listener>(1, listener => listener.Heard += "x");
        _animator.Controller = new AnimatorController().State("Fire", shot, speed: 0.5f).Go("Fire", "Fire");

        // At half speed a pass takes 0.2 s, less than one step. The 2.25 s hold 11 whole passes,
        // each with its event at the end.
        for (var i = 0; i < 9; i++) _sandbox.Runtime.Step(0.25f);

        Assert.Equal(11, _listener.Heard.Length);
    }

    [Fact]
    public void A_transition_needs_all_its_conditions_and_a_trigger_works_once()
    {
        _animator.SetBool("Attack", true);
        // Attack also asks for Movement below 0.5, so this holds the unit in Idle.
        _animator.SetFloat("Movement", 1);
        _animator.SetTrigger("Unheard of");
        _sandbox.Step();
        Assert.Equal("Idle", _animator.CurrentState);

        _animator.SetTrigger(Animator.IdOf("Win"));
        _sandbox.Wait(0.4f);
        Assert.Equal("Win", _animator.CurrentState);

        // Win lasts 0.5 s. After 0.6 s the unit is in Idle and not in Win again, so the trigger
        // was used up.
        _sandbox.Wait(0.2f);
        Assert.Equal("Idle", _animator.CurrentState);
    }

    [Fact]
    public void A_cross_fade_that_is_interrupted_does_not_pop()
    {
        _animator.Controller = new AnimatorController().State("Down", Still).State("Up", Still.Hold(Raised))
            .Go("Down", "Up", When.On("Up"), fade: 0.5f).Go("Up", "Down", When.Off("Up"), fade: 0.5f);
        for (var frame = 0; frame < 120; frame++)
        {
            var before = _arm.LocalPosition.Y;
            // For the first second the target flips every 12 frames, 0.2 s, which cuts each fade
            // of 0.5 s short. After that it stays up long enough to finish.
            _animator.SetBool("Up", frame >= 60 || frame / 12 % 2 == 0);
            _sandbox.Step();
            Assert.Equal(before, _arm.LocalPosition.Y, 0.08);
        }

        Assert.Equal(1, _arm.LocalPosition.Y);
    }

    [Fact]
    public void Parameters_and_the_rest_pose_survive_a_change_of_controller()
    {
        _animator.SetFloat("IdleOffset", 0.5f);
        // Moves the arm away from its rest place. Had the next controller taken this for the rest
        // pose, Z would remain 5.
        Show(Still.Hold(Raised.Move("ArmL", z: 5)));
        _sandbox.Step();

        _animator.Controller = Fighter;
        _sandbox.Wait(0.25f);

        // An offset of 0.5 and 0.25 s of play give 0.75, so the parameter outlived a controller
        // that does not use it.
        Assert.Equal(0, Vector3.Distance(new Vector3(-1, 0.75f, 0), _arm.LocalPosition), 0.01);
    }

    [Fact]
    public void Play_cuts_in_past_earlier_events_and_real_time_ignores_a_pause()
    {
        Time.Scale = 0;
        _animator.Controller = Fighter.With("Attack", Strike.Ramp(Raised));
        // Starts halfway: the swing at 0 is skipped, and with time stopped the arm stays at 0.5.
        _animator.Play("Attack", 0.5f);
        _sandbox.Wait(1);
        Assert.Equal(("", 0.5), (_listener.Heard, Math.Round(_arm.LocalPosition.Y, 3)));

        _animator.UsesRealTime = true;
        _sandbox.Wait(1);
        // Attack is off, so the pass ends after its remaining 0.2 s and only one hit is heard.
        Assert.Equal("hit ", _listener.Heard);
    }

    [Fact]
    public void A_recipe_with_a_slip_is_refused()
    {
        Assert.Contains("Atack", Assert.Throws<ArgumentException>(() => Fighter.Go("Idle", "Atack")).Message);
        // Keys must be given in order of time.
        Assert.Throws<ArgumentOutOfRangeException>(() => Still.Key(0.5f, Raised).Key(0.2f, Raised));
    }

    [Fact]
    public void Running_and_changing_state_allocates_nothing()
    {
        // The listener's handlers join strings, which allocates and would spoil the count.
        _listener.Remove();
        // A first round lets one-time work, such as compiling methods, happen before the
        // measurement.
        Fight();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Fight();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Fight()
        {
            _animator.SetBool("Attack", true);
            _sandbox.Wait(1);
            _animator.SetTrigger("Win");
            _sandbox.Wait(1);
        }
    }

    private void Show(AnimationClip clip) => _animator.Controller = new AnimatorController().State("Only", clip);

    private sealed class Listener : SceneComponent
    {
        public string Heard { get; set; } = "";
    }
}
