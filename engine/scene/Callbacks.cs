namespace Tessaran.Engine;

/// <summary>A component that is called once a frame while it is running.</summary>
public interface IOnFrame
{
    void OnFrame();
}

/// <summary>A component that is called before every physics step while it is running.</summary>
public interface IOnPhysicsStep
{
    void OnPhysicsStep();
}

internal sealed class Callbacks
{
    private readonly List<SceneComponent> _starting = [];
    private readonly LiveSet<IOnFrame> _everyFrame = new();
    private readonly LiveSet<IOnPhysicsStep> _everyPhysicsStep = new();

    /// <summary>The components whose objects are being switched right now.</summary>
    public List<SceneComponent> Affected { get; } = [];

    public void Join(SceneComponent component, bool needsStart)
    {
        if (needsStart) _starting.Add(component);
        if (component is IOnFrame frame) _everyFrame.Add(frame);
        if (component is IOnPhysicsStep step) _everyPhysicsStep.Add(step);
        if (component is IOnTrigger trigger) Runtime.State<LiveSet<IOnTrigger>>().Add(trigger);
    }

    public void Leave(SceneComponent component)
    {
        if (component is IOnFrame frame) _everyFrame.Remove(frame);
        if (component is IOnPhysicsStep step) _everyPhysicsStep.Remove(step);
        if (component is IOnTrigger trigger) Runtime.State<LiveSet<IOnTrigger>>().Remove(trigger);
    }

    public void RunStarts()
    {
        for (var i = 0; i < _starting.Count; i++) _starting[i].StartIfDue();
        _starting.Clear();
    }

    public void RunFrame()
    {
        foreach (var listener in _everyFrame) Log.Guard(listener, static each => each.OnFrame());
    }

    public void RunPhysicsStep()
    {
        foreach (var listener in _everyPhysicsStep) Log.Guard(listener, static each => each.OnPhysicsStep());
    }
}
