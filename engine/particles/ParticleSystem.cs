namespace Tessaran.Engine;

/// <summary>Plays a <see cref="ParticleStyle"/> at its object. Switching the object off clears it.</summary>
/// <param name="inInterface">Drawn by the canvas above it, in that canvas's plane and units, and not with the world.</param>
public sealed class ParticleSystem(ParticleStyle style, bool inInterface = false) : SceneComponent
{
    private readonly ParticleCloud _cloud = new(style, style.IsLocal || inInterface);
    private Phase _phase;
    private double _clock;
    private int _bursts;
    private long _streamed;
    private Vector3? _lastPosition;

    private enum Phase { Idle, Emitting, PlayingOut, Stopped }

    /// <summary>The systems that show right now.</summary>
    public static LiveSet<ParticleSystem> All => Runtime.State<LiveSet<ParticleSystem>>();

    public ParticleStyle Style => style;

    public bool InInterface => inInterface;

    /// <summary>This system or one below it was played and has neither played out nor been stopped.</summary>
    public bool IsPlaying => AnyIn(SceneObject, static system => system._phase is Phase.Emitting or Phase.PlayingOut);

    /// <summary>
    /// The living particles, oldest first. They are worked out on each reading, so a run without a window never pays.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => _cloud.Count == 0 ? [] : _cloud.Draw(Placement);

    private Placement Placement =>
        new(Transform.Position, style.IsUpright ? Quaternion.Identity : Transform.Rotation, Math.Abs(Transform.Scale.X));

    /// <summary>Builds a loose effect: the first layer on its root and each further one on a child.</summary>
    public static ParticleSystem Build(string name, params ReadOnlySpan<ParticleStyle> layers)
    {
        var root = new SceneObject(name);
        foreach (var layer in layers[1..]) root.AddChild("Layer").Add(new ParticleSystem(layer));
        return root.Add(new ParticleSystem(layers[0]));
    }

    /// <summary>
    /// Starts this system and those below it afresh, among the particles still alive. A running loop just goes on.
    /// </summary>
    public void Play() => ForEachIn(SceneObject, static system => system.Begin());

    /// <summary>Ends the emission of this system and those below it; their particles live on unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        ForEachIn(SceneObject, static system => system._phase = system._phase == Phase.Idle ? Phase.Idle : Phase.Stopped);
        if (clear) ForEachIn(SceneObject, static system => system._cloud.Clear());
    }

    internal static void AdvanceAll()
    {
        foreach (var system in All)
            if (system._phase != Phase.Idle) system.Advance();
    }

    protected override void OnEnable()
    {
        All.Add(this);
        if (style.PlaysOnEnable) Begin();
    }

    protected override void OnDisable()
    {
        All.Remove(this);
        _cloud.Clear();
        _phase = Phase.Idle;
    }

    private static void ForEachIn(SceneObject node, Action<ParticleSystem> action)
    {
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is ParticleSystem system) action(system);
        foreach (var child in node.ChildList)
            if (child.IsActive) ForEachIn(child, action);
    }

    private static bool AnyIn(SceneObject node, Predicate<ParticleSystem> test)
    {
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is ParticleSystem { Enabled: true } system && test(system)) return true;
        foreach (var child in node.ChildList)
            if (child.IsActive && AnyIn(child, test)) return true;
        return false;
    }

    private void Begin()
    {
        if (_phase == Phase.Emitting && style.Loops) return;

        (_phase, _clock, _bursts, _streamed, _lastPosition) = (Phase.Emitting, -style.Delay, 0, 0, null);
    }

    private void Advance()
    {
        var seconds = style.UsesRealTime ? Time.RealDelta : Time.Delta;
        var placement = Placement;
        _cloud.Advance(placement, seconds);
        if (_phase == Phase.Emitting) Emit(placement, seconds);
        if (_phase == Phase.Emitting || _cloud.Count > 0) return;

        if (style.DestroysWhenDone)
        {
            if (AnyIn(SceneObject, static system => system._phase == Phase.Emitting || system._cloud.Count > 0)) return;
            SceneObject.Destroy();
        }

        _phase = Phase.Idle;
    }

    private void Emit(Placement placement, float seconds)
    {
        _clock += seconds;
        var from = _lastPosition ?? placement.Position;
        _lastPosition = placement.Position;
        if (_clock < 0) return;

        var burstsDue = style.Loops && style.Duration > 0 ? (int)(_clock / style.Duration) + 1 : 1;
        if (_bursts < burstsDue)
            for (var i = 0; i < style.Burst; i++) _cloud.Emit(placement, age: 0);
        _bursts = burstsDue;

        // Each is born where the emitter was at its own moment within the frame, so a fast rocket leaves an even trail.
        var streamedDue = (long)((style.Loops ? _clock : Math.Min(_clock, style.Duration)) * style.Rate);
        while (_streamed < streamedDue)
        {
            var age = (float)(_clock - (double)++_streamed / style.Rate);
            var position = Vector3.Lerp(placement.Position, from, Maths.InverseLerp(0, seconds, age));
            _cloud.Emit(placement with { Position = position }, Math.Max(0, age));
        }

        if (!style.Loops && (style.Rate == 0 || _clock >= style.Duration)) _phase = Phase.PlayingOut;
    }
}
