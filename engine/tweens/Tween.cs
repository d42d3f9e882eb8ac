namespace Tessaran.Engine;

/// <summary>
/// A change over time. It runs from the frame in which it is made, takes its start value when its delay is over, and ends
/// without any callback once the scene object it belongs to is gone.
/// </summary>
public abstract partial class Tween
{
    private const double NotReached = -1;

    private double _elapsed;
    private double _position = NotReached;
    private int _lap;

    private protected Tween(object? target, float duration, Ease ease)
    {
        (Target, Duration, _ease) = (target, Math.Max(0, duration), ease);
        Tweens.Running.Add(this);
    }

    /// <summary>Neither complete nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    internal object? Target { get; }

    /// <summary>The delay and all loops together.</summary>
    internal double TotalTime => _delay + PlayTime;

    internal virtual bool IsOrphaned => Target switch
    {
        Transform transform => transform.SceneObject.IsDestroyed,
        SceneComponent component => component.IsDestroyed,
        SceneObject sceneObject => sceneObject.IsDestroyed,
        _ => false,
    };

    /// <summary>The length of one loop.</summary>
    private protected double Duration { get; set; }

    private protected bool HasBegun { get; private set; }

    private double PlayTime => Duration == 0 ? 0 : _loops == Forever ? double.PositiveInfinity : Duration * _loops;

    /// <summary>
    /// Ends the tween where it is or, with <paramref name="complete"/>, at its end. An endless one has no end to go to.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (complete && !IsOrphaned && double.IsFinite(TotalTime)) Seek(TotalTime);
        if (!IsActive) return;

        IsActive = false;
        Tweens.Running.Remove(this);
        if (IsOrphaned) return;

        Release();
        Log.Guard(_onKill);
    }

    internal void Advance()
    {
        _elapsed += _unscaled ? Time.RealDelta : Time.Delta;
        if (!IsOrphaned) Seek(_elapsed);
        if (IsOrphaned || _elapsed >= TotalTime) Kill();
    }

    /// <summary>Shows the tween as it is <paramref name="time"/> seconds after the start of its delay.</summary>
    internal void Seek(double time)
    {
        try
        {
            if (IsActive) MoveTo(time >= TotalTime ? PlayTime : time < _delay ? NotReached : time - _delay);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            Kill();
        }
    }

    /// <summary>Takes the start value.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the eased progress of a loop, on top of the whole loops that an incremental tween has behind it.</summary>
    private protected abstract void Show(float progress, int lapsAdded);

    private protected virtual void Rewind() => Show(0, 0);

    private protected virtual void Release() { }

    private void MoveTo(double position)
    {
        if (position == _position) return;

        _position = position;
        if (position == NotReached)
        {
            _lap = 0;
            Rewind();
            return;
        }

        if (!HasBegun)
        {
            HasBegun = true;
            Log.Guard(_onStart);
            if (!IsActive) return;
            Begin();
        }

        var isComplete = position >= PlayTime;
        var lap = isComplete ? Math.Max(_loops - 1, 0) : (int)(position / Duration);
        for (; _lap < lap && IsActive; _lap++)
        {
            ShowLap(_lap, 1);
            if (_loopMode != LoopMode.Yoyo && IsActive) Rewind();
        }

        if (IsActive) ShowLap(lap, isComplete ? 1 : (float)(position / Duration - lap));
        if (IsActive && isComplete) Log.Guard(_onComplete);
    }

    private void ShowLap(int lap, float time) => Show(
        _ease.Apply(_loopMode == LoopMode.Yoyo && lap % 2 == 1 ? 1 - time : time), _loopMode == LoopMode.Incremental ? lap : 0);
}
