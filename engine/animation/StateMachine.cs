namespace Tessaran.Engine;

/// <summary>One animator's way through a controller: the current state and those still fading out beneath it.</summary>
internal sealed class StateMachine(AnimatorController controller, Dictionary<int, float> parameters)
{
    private const int MostLayers = 4;

    // Bounds a frame in which conditions chase each other in a circle.
    private const int MostTransitionsPerFrame = 8;

    private readonly Playhead[] _layers = new Playhead[MostLayers];
    private int _count;

    /// <summary>Oldest first; none before the first frame.</summary>
    public ReadOnlySpan<Playhead> Layers => _layers.AsSpan(0, _count);

    public string CurrentState => controller.States[_count > 0 ? Current.Index : 0].Name;

    private ref Playhead Current => ref _layers[_count - 1];

    public void Jump(int state, float time) => (_layers[0], _count) = (new Playhead(controller, state, time, 0), 1);

    /// <summary>
    /// Transitions are taken at their exact moment within the frame, so the frame rate cannot change a rate of fire.
    /// </summary>
    public void Advance(double seconds, List<ClipEvent> due)
    {
        if (_count == 0) Enter(0, 0);

        for (var i = 0; i < MostTransitionsPerFrame && Next(seconds) is ({ } transition, var time); i++)
        {
            var wait = Math.Min(seconds, (time - Current.Time) / Current.State.Pace);
            Current.LeaveAt(time);
            Run(wait, due);
            Current.MoveTo(time, due);
            seconds -= wait;
            transition.When.UseUpTriggers(parameters);
            Enter(transition.To, transition.Fade);
        }

        Run(seconds, due);
    }

    private (Transition? Transition, double Time) Next(double seconds)
    {
        foreach (var any in controller.FromAnyState)
            if (any.When.Holds(parameters) && (any.To != Current.Index || any.When.NeedsTrigger)) return (any, Current.Time);

        (Transition? Transition, double Time) first = (null, Math.BitIncrement(Current.Time + seconds * Current.State.Pace));
        foreach (var exit in Current.State.Exits)
            if (Current.NextExit(exit.ExitTime) is var time && time < first.Time && exit.When.Holds(parameters))
                first = (exit, time);
        return first;
    }

    private void Enter(int state, float fade)
    {
        var offset = controller.States[state].Offset is { } id ? Maths.Clamp01(parameters.GetValueOrDefault(id)) : 0;
        if (_count == MostLayers) DropBelow(1);
        _layers[_count++] = new Playhead(controller, state, offset, fade);
    }

    private void Run(double seconds, List<ClipEvent> due)
    {
        // What a finished fade hides has no more events to give.
        for (var i = _count - 1; i > 0; i--)
        {
            if (_layers[i].Weight < 1) continue;
            DropBelow(i);
            break;
        }

        for (var i = 0; i < _count; i++) _layers[i].Advance(seconds, due);
    }

    private void DropBelow(int layer) => Array.Copy(_layers, layer, _layers, 0, _count -= layer);
}
