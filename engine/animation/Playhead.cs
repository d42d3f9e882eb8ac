namespace Tessaran.Engine;

/// <summary>One visit to a state. Its time counts passes of the clip.</summary>
internal struct Playhead
{
    private readonly float _fade;
    private float _age;
    private int _eventPass;
    private int _nextEvent;
    private int _lastPass;

    public Playhead(AnimatorController controller, int index, double time, float fade)
    {
        (Index, State, Time, _fade) = (index, controller.States[index], time, fade);
        _lastPass = State.Clip.Loops ? int.MaxValue : 0;
        _eventPass = State.Clip.Loops ? (int)time : 0;
        while (_nextEvent < State.Clip.Events.Length && _eventPass + State.Clip.Events[_nextEvent].At < time) _nextEvent++;
    }

    public int Index { get; }

    public AnimatorState State { get; }

    public double Time { get; private set; }

    /// <summary>The place within the clip, from 0 to 1.</summary>
    public readonly float ClipTime => (float)(State.Clip.Loops ? Time % 1 : Math.Min(Time, 1));

    /// <summary>How far it has faded in over the visits before it.</summary>
    public readonly float Weight => _age >= _fade ? 1 : Ease.InOutQuad.Apply(_age / _fade);

    /// <summary>The time from which a transition with this exit time may be taken.</summary>
    public readonly double NextExit(float? exitTime) => exitTime switch
    {
        null => Time,
        { } exit when State.Clip.Loops => exit + Math.Max(0, Math.Ceiling(Time - exit)),
        { } exit => Math.Max(Time, exit),
    };

    /// <summary>
    /// Lets the pass that is under way at <paramref name="time"/> be the last with events, however long the fade out.
    /// </summary>
    public void LeaveAt(double time) => _lastPass = Math.Min(_lastPass, Math.Max(0, (int)Math.Ceiling(time) - 1));

    public void Advance(double seconds, List<ClipEvent> due)
    {
        _age += (float)seconds;
        MoveTo(Time + seconds * State.Pace, due);
    }

    public void MoveTo(double time, List<ClipEvent> due)
    {
        Time = time;
        var events = State.Clip.Events;
        while (events.Length > 0)
        {
            if (_nextEvent == events.Length) (_eventPass, _nextEvent) = (_eventPass + 1, 0);
            if (_eventPass > _lastPass || _eventPass + (double)events[_nextEvent].At > time) return;
            due.Add(events[_nextEvent++]);
        }
    }
}
