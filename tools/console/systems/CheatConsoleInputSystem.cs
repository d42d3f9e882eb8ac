using static Modules.Tessaran.Data.CheatConsoleActivationEvents;

namespace Modules.Tessaran.CheatConsole.Systems;

/// <summary>Collects swipes and taps, and after a pause opens the console if they were exactly the configured sequence.</summary>
public sealed class CheatConsoleInputSystem : IInitSystem, IRunSystem
{
    private readonly Filter<CheatConsoleToggleSignal> _toggleSignal = null!;
    private readonly CheatConsoleConfig _cheatConsoleConfig = null!;
    private readonly TimeService _timeService = null!;
    private readonly World _ecsWorld = null!;
    private readonly List<CheatConsoleActivationEvents> _runtimeEvents = [];
    private int _framePressed;
    private float _timer;
    private Vector2 _beginPos;
    private Vector2 _currentPos;
    private int _touchCount;
    private bool _consoleOpened;

    public int EventAmount => _runtimeEvents.Count;

    public void Init() => _consoleOpened = false;

    public void Run()
    {
        if (_toggleSignal.Any) _consoleOpened = _toggleSignal.Last.Get<CheatConsoleToggleSignal>().On;
        if (_consoleOpened) return;

        if (_timer > 0 && (_timer -= _timeService.DeltaTime) <= 0) TryActivate();
        MobileInput();
    }

    /// <param name="touchCount">The touches that began since the last gesture; more than one if an end was missed.</param>
    public CheatConsoleActivationEvents GetEvent(int touchCount, Vector2 beginPos, Vector2 currentPos)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(touchCount, 1);
        if (touchCount > 1) return DoubleTap;
        if (!IsSwipe(beginPos, currentPos)) return Tap;

        // Comparing the two axes is exact where an angle would round: a diagonal belongs to the quarter counter-clockwise of it.
        var (x, y) = (currentPos.X - beginPos.X, currentPos.Y - beginPos.Y);
        if (y >= x && y > -x) return SwipeUp;
        if (y > x) return SwipeLeft;
        return y < -x ? SwipeDown : SwipeRight;
    }

    private bool IsSwipe(Vector2 a, Vector2 b) => Vector2.Distance(a, b) > _cheatConsoleConfig.SwipeThreshold;

    private void MobileInput()
    {
        switch (Input.Touch)
        {
            case TouchPhase.Began:
                _beginPos = _currentPos = Input.Pointer;
                _touchCount++;
                _framePressed = Time.Frame;
                break;
            case TouchPhase.Moved:
                _currentPos = Input.Pointer;
                break;
            case TouchPhase.Ended when _framePressed != Time.Frame:
                ExecuteActivationEvent();
                _timer = _cheatConsoleConfig.ActivationEventDelay;
                break;
        }
    }

    private void ExecuteActivationEvent()
    {
        if (_touchCount > 0) _runtimeEvents.Add(GetEvent(_touchCount, _beginPos, _currentPos));
        (_touchCount, _beginPos) = (0, Vector2.Zero);
    }

    // A wrong attempt of the right length is kept, so it also spoils the attempt after it.
    private void TryActivate()
    {
        var sequence = _cheatConsoleConfig.ActivationEvents;
        if (EventAmount != sequence.Count)
        {
            Clear();
        }
        else if (_runtimeEvents.SequenceEqual(sequence))
        {
            Clear();
            _consoleOpened = true;
            _ecsWorld.NewEntity(new CheatConsoleToggleSignal(On: true));
        }
    }

    private void Clear()
    {
        _runtimeEvents.Clear();
        (_touchCount, _beginPos) = (0, Vector2.Zero);
    }
}
