namespace Tessaran.Engine;

/// <summary>
/// Tweens on one timeline. A tween that is added belongs to the sequence from then on: give it its delay and loops first,
/// and kill the sequence, not the step.
/// </summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(double Start, Tween Tween)> _steps = [];
    private double _lastStart;
    private double _time = -1;

    internal TweenSequence(object? target) : base(target, 0, Ease.Linear) { }

    internal override bool IsOrphaned => base.IsOrphaned || _steps.Exists(static step => step.Tween.IsOrphaned);

    /// <summary>Plays <paramref name="tween"/> after everything added so far.</summary>
    public TweenSequence Append(Tween tween)
    {
        _lastStart = Duration;
        return Join(tween);
    }

    /// <summary>Starts <paramref name="tween"/> together with the tween appended last, or after the last interval.</summary>
    public TweenSequence Join(Tween tween)
    {
        if (!double.IsFinite(tween.TotalTime))
            throw new ArgumentException("A sequence cannot hold an endless tween.", nameof(tween));

        Tweens.Running.Remove(tween);
        _steps.Add((_lastStart, tween));
        Duration = Math.Max(Duration, _lastStart + tween.TotalTime);
        return this;
    }

    public TweenSequence AppendInterval(float seconds)
    {
        _lastStart = Duration += Math.Max(0, seconds);
        return this;
    }

    public TweenSequence AppendCallback(Action action) => Append(new ScriptedTween(null, 0, Ease.Linear).OnComplete(action));

    // Rounding must not leave the last step a hair short of its end.
    private protected override void Show(float progress, int lapsAdded) =>
        SeekSteps(progress >= 1 ? double.PositiveInfinity : progress * Duration);

    private protected override void Rewind() => SeekSteps(-1);

    private protected override void Release()
    {
        foreach (var (_, tween) in _steps) tween.Kill();
    }

    private void SeekSteps(double time)
    {
        var isBackward = time < _time;
        _time = time;
        for (var i = 0; i < _steps.Count; i++)
        {
            var (start, tween) = _steps[isBackward ? _steps.Count - 1 - i : i];
            tween.Seek(time - start);
        }
    }
}
