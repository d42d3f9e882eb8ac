namespace Tessaran.Engine;

public enum LoopMode
{
    Restart,

    /// <summary>Every second loop runs backward.</summary>
    Yoyo,

    /// <summary>Every loop goes on from where the last one ended.</summary>
    Incremental,
}

public abstract partial class Tween
{
    public const int Forever = -1;

    private Ease _ease;
    private float _delay;
    private int _loops = 1;
    private LoopMode _loopMode;
    private bool _unscaled;
    private Action? _onStart;
    private Action? _onComplete;
    private Action? _onKill;

    private protected bool IsRelative { get; private set; }

    public Tween WithEase(Ease ease) => Having(out _ease, ease);

    public Tween WithDelay(float seconds) => Having(out _delay, Math.Max(0, seconds));

    /// <summary>Plays <paramref name="count"/> times in all, or <see cref="Forever"/>.</summary>
    public Tween WithLoops(int count, LoopMode mode = LoopMode.Restart)
    {
        _loopMode = mode;
        return Having(out _loops, count < 0 ? Forever : Math.Max(count, 1));
    }

    /// <summary>Makes the end value an amount that is added to the start value.</summary>
    public Tween Relative()
    {
        IsRelative = true;
        return this;
    }

    /// <summary>Runs on real time.</summary>
    public Tween Unscaled() => Having(out _unscaled, true);

    /// <summary>Starts from this value, on every axis, and applies it at once.</summary>
    public Tween From(float value) => StartFrom(new Vector4(value));

    public Tween From(Vector2 value) => StartFrom(value.AsVector4());

    public Tween From(Vector3 value) => StartFrom(value.AsVector4());

    public Tween From(Color value) => StartFrom(ValueTween.Pack(value));

    /// <summary>Called when the delay is over.</summary>
    public Tween OnStart(Action action) => Having(out _onStart, _onStart + action);

    public Tween OnComplete(Action action) => Having(out _onComplete, _onComplete + action);

    /// <summary>Called last of all, whether the tween completed or was killed.</summary>
    public Tween OnKill(Action action) => Having(out _onKill, _onKill + action);

    private protected virtual Tween StartFrom(Vector4 value) =>
        throw new InvalidOperationException("Only a tween toward a value can be given a start value.");

    private Tween Having<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}
