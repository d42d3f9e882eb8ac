/*
 * Checks tweens and sequences: start values, delays, loops, killing, failing callbacks and final
 * poses. Each test starts tweens on one shared object, advances the sandbox to a chosen moment and
 * compares the object's transform with a hand-worked value. Callbacks append words to the shared
 * call list, and Watch attaches the start, complete and kill notes, so order and absence of calls
 * can be checked as well.
 */
namespace Tessaran.Tests;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Must be initialised before the object below, which is added to the scene of this sandbox.
    /// Field initialisers run from top to bottom.
    /// </summary>
    private readonly Sandbox _sandbox = new();
    private readonly Transform _thing = Scenes.Add(new SceneObject("Thing")).Transform;
    private readonly List<string> _calls = [];

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal((0, 1), (ease.Apply(0), ease.Apply(1)));
            // An even ease moves 0.001 per sample, so up to ten times that is allowed. Negative
            // steps are allowed too, for eases that swing back.
            for (var i = 0; i < 1000; i++) Assert.InRange(ease.Apply((i + 1) / 1000f) - ease.Apply(i / 1000f), -0.01, 0.01);
        }
    }

    [Fact]
    public void The_start_value_is_taken_after_the_delay_but_a_given_one_applies_at_once()
    {
        Watch(_thing.TweenPositionY(-10, 1).Relative().WithDelay(0.5f));
        _thing.TweenScale(2, 1).WithDelay(0.5f).From(0);
        Assert.Equal(Vector3.Zero, _thing.LocalScale);

        _sandbox.Wait(0.25f);
        // Moved during the delay: the relative tween must start from this 4 and not from the
        // height at its creation.
        _thing.Position = new Vector3(1, 4, 0);
        Assert.Empty(_calls);

        _sandbox.Wait(0.75f);
        // One second in, the delay has used half and the tween is at its midpoint. The default
        // ease has covered 0.75 of the way there, hence 10 * 0.75 = 7.5.
        Assert.Equal(4 - 7.5, _thing.Position.Y, 0.01);

        _sandbox.Wait(0.6f);
        Assert.Equal((new Vector3(1, -6, 0), new Vector3(2)), (_thing.Position, _thing.LocalScale));
        Assert.Equal(["start", "complete", "kill"], _calls);
        Assert.False(Tweens.IsTweening(_thing));
    }

    [Fact]
    public void With_time_stopped_only_instant_and_unscaled_tweens_finish()
    {
        Time.Scale = 0;
        _thing.TweenScale(3, 0).OnComplete(() => _calls.Add("instant"));
        _thing.TweenPositionY(1, 0.1f).OnComplete(() => _calls.Add("scaled"));
        // Delayed calls ignore the time scale unless told otherwise, whereas the position tween
        // above stays frozen.
        Tweens.DelayedCall(0.1f, () => _calls.Add("delayed"));

        _sandbox.Wait(1);

        Assert.Equal(["instant", "delayed"], _calls);
        Assert.Equal(new Vector3(3), _thing.LocalScale);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 1, 4)]
    [InlineData(LoopMode.Yoyo, 3, 0)]
    [InlineData(LoopMode.Incremental, 5, 16)]
    public void Loops_go_on_by_their_mode(LoopMode mode, float earlyInSecondLoop, float atEnd)
    {
        // A quarter into the second loop, Restart is at 1, Yoyo at 4 - 1 = 3 and Incremental at 4
        // + 1 = 5. After four loops Yoyo is back at 0, as the count is even, and Incremental has
        // reached 4 * 4 = 16.
        _thing.TweenPositionY(4, 1).WithEase(Ease.Linear).WithLoops(4, mode);

        _sandbox.Wait(1.25f);
        Assert.Equal(earlyInSecondLoop, _thing.Position.Y, 0.01);

        _sandbox.Wait(3);
        Assert.Equal(atEnd, _thing.Position.Y);
    }

    [Theory]
    [InlineData(false, 0, "kill")]
    [InlineData(true, 5, "start complete kill")]
    public void Killing_by_target_spares_the_others(bool complete, float height, string calls)
    {
        var tween = Watch(_thing.TweenPositionY(5, 1));
        var other = Tweens.DelayedCall(1, () => { });

        Tweens.Kill(_thing, complete);
        // The tween is already dead, so this must neither complete it nor call back again.
        // Otherwise the first row would end at height 5.
        tween.Kill(complete: true);
        _sandbox.Step();

        Assert.Equal((height, calls), (_thing.Position.Y, string.Join(' ', _calls)));
        Assert.Equal((false, true), (tween.IsActive, other.IsActive));
    }

    [Fact]
    public void Tweens_of_a_destroyed_object_end_without_a_word()
    {
        Watch(_thing.TweenScale(2, 0.1f).WithDelay(0.1f));
        Tweens.DelayedCall(0.1f, () => _calls.Add("delayed"), _thing.SceneObject);
        // The sequence has no target of its own and loops forever. It has to end because the
        // object of its step is gone.
        var sequence = Watch(Tweens.Sequence().Append(_thing.TweenScale(2, 1)).WithDelay(0.1f).WithLoops(Tween.Forever));

        _thing.SceneObject.Destroy();
        _sandbox.Wait(1);

        Assert.Empty(_calls);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Callbacks_may_fail_kill_everything_and_start_more()
    {
        // Throws in its setter. Just two errors are expected in total, so it has to be dropped
        // after its first failure and not fail again each frame.
        Tweens.Value(null, () => 0f, _ => throw new InvalidOperationException("setter"), 1, 1);
        Tweens.DelayedCall(0.1f, () => throw new InvalidOperationException("callback"));
        Tweens.DelayedCall(0.1f, () =>
        {
            Tweens.KillAll();
            Tweens.DelayedCall(0.1f, () => _calls.Add("successor"));
        });
        // Due in the same frame as the call that kills everything, but behind it, so it must be
        // gone before its turn.
        Tweens.DelayedCall(0.1f, () => _calls.Add("victim"));

        _sandbox.Wait(1);

        Assert.Equal(["successor"], _calls);
        Assert.Equal(2, _sandbox.TakeErrors().Length);
    }

    [Fact]
    public void A_looping_sequence_replays_its_steps_from_their_first_start_values()
    {
        // The steps fill 1.5 seconds: a pause up to 0.5, the move from 0.5 to 1, and the joined
        // scaling from 0.5 to 1.5, since Join starts with the step before it.
        var sequence = Tweens.Sequence()
            .AppendCallback(() => _calls.Add("first"))
            .AppendInterval(0.5f)
            .Append(_thing.TweenPositionY(2, 0.5f).Relative().WithEase(Ease.Linear))
            .Join(_thing.TweenScale(3, 1).WithEase(Ease.Linear))
            .AppendCallback(() => _calls.Add("last"))
            .WithLoops(Tween.Forever);

        _sandbox.Wait(1.75f);
        // Now 0.25 into the second loop, within the pause: position and scale must already be back
        // at their first values.
        Assert.Equal((0, 1), (_thing.Position.Y, _thing.LocalScale.X));

        _sandbox.Wait(0.5f);
        // At 0.75 into the loop the move is half done, 2 * 0.5 = 1, and the scaling a quarter
        // done, 1 + 2 * 0.25 = 1.5.
        Assert.Equal(1, _thing.Position.Y, 0.01);
        Assert.Equal(1.5, _thing.LocalScale.X, 0.01);

        // Completing an endless sequence has no end to jump to, so "last" must not be called a
        // second time.
        sequence.Kill(complete: true);
        _sandbox.Wait(2);
        Assert.Equal(["first", "last", "first"], _calls);
    }

    [Fact]
    public void A_long_frame_skips_no_step_of_a_sequence()
    {
        Tweens.Sequence()
            .Append(_thing.TweenPositionY(1, 0.03f))
            .Append(_thing.TweenPositionY(1, 0.07f).Relative())
            .AppendCallback(() => _calls.Add($"at {_thing.Position.Y}"))
            .WithLoops(2);

        // One frame of 0.25 seconds spans both loops of 0.1. Each step must still reach its end
        // value before the next reads its start: to 1, then 1 more, which gives 2 in both loops.
        _sandbox.Runtime.Step(0.25f);

        Assert.Equal(["at 2", "at 2"], _calls);
    }

    [Fact]
    public void A_hail_of_punches_and_shakes_leaves_the_object_where_it_was()
    {
        var home = _thing.Position = new Vector3(1, 2, 3);
        for (var hit = 0; hit < 10; hit++)
        {
            // Even hits kill the running effects first, odd hits start on top of them. Either way
            // offsets must not pile up, so each hit shows the same displacement from home.
            if (hit % 2 == 0) Tweens.Kill(_thing);
            _thing.PunchPosition(Vector3.One, 0.5f);
            _thing.ShakeScale(0.5f, 0.25f);
            _sandbox.Wait(0.1f);
            Assert.Equal(home.X + 1, _thing.Position.X, 0.01);
            Assert.Equal(0.25, Vector3.Distance(Vector3.One, _thing.LocalScale), 0.01);
        }

        _sandbox.Wait(0.5f);

        Assert.Equal((home, Vector3.One), (_thing.Position, _thing.LocalScale));
    }

    [Fact]
    public void A_spinning_jump_peaks_at_its_power_and_lands_on_its_mark()
    {
        _thing.TweenJump(new Vector3(8, 0, 0), power: 3, jumps: 2, duration: 1);
        // 1080 degrees is three full turns and ends in the starting orientation, so blending
        // between two orientations would not move at all. A quarter of the way is 270 degrees,
        // which points forward to negative X.
        _thing.TweenSpin(new Vector3(0, 1080, 0), 1).WithEase(Ease.Linear);

        _sandbox.Wait(0.25f);
        // Each of the two jumps takes half a second, so the first one peaks now, a quarter of the
        // way to 8.
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 3, 0), _thing.Position), 0.01);
        Assert.Equal(-1, _thing.Forward.X, 0.01);

        _sandbox.Wait(1);
        Assert.Equal(new Vector3(8, 0, 0), _thing.Position);
    }

    private Tween Watch(Tween tween) =>
        tween.OnStart(() => _calls.Add("start")).OnComplete(() => _calls.Add("complete")).OnKill(() => _calls.Add("kill"));
}
