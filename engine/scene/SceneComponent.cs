namespace Tessaran.Engine;

/// <summary>
/// Behaviour or data on a scene object. Implement <see cref="IOnFrame"/> or <see cref="IOnPhysicsStep"/> to be called
/// regularly. An error in any callback is logged and the frame goes on.
/// </summary>
public abstract class SceneComponent : IScenePart
{
    private bool _enabled = true;
    private bool _created;
    private bool _started;
    private bool _hasRoutines;

    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_created) RefreshRunning();
        }
    }

    /// <summary>Enabled, on an object that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Runs <paramref name="steps"/> up to its first wait at once, and the rest as the waits end.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        _hasRoutines = true;
        return Runtime.State<RoutineScheduler>().Start(this, steps);
    }

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/> of game time, as a routine of this component.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines()
    {
        if (_hasRoutines) Runtime.State<RoutineScheduler>().StopAllOf(this);
        _hasRoutines = false;
    }

    /// <summary>Takes this component off its object at once; the object stays.</summary>
    public void Remove()
    {
        Dismantle();
        SceneObject.Detach(this);
    }

    /// <summary>Once, when the object is first active in a scene, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first per-frame callbacks that find the component running.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(SceneObject owner)
    {
        if (SceneObject is not null) throw new InvalidOperationException($"This {GetType().Name} is already on {SceneObject}.");
        SceneObject = owner;
    }

    internal void CreateIfDue()
    {
        if (_created || IsDestroyed || !SceneObject.IsActiveInScene) return;

        _created = true;
        Log.Guard(this, static component => component.OnCreate());
    }

    internal void RefreshRunning()
    {
        if (IsDestroyed || !SceneObject.IsActiveInScene) StopRoutines();

        var running = _created && _enabled && !IsDestroyed && SceneObject.IsActiveInScene;
        if (running == IsRunning) return;

        IsRunning = running;
        if (running)
        {
            Runtime.State<Callbacks>().Join(this, needsStart: !_started);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Runtime.State<Callbacks>().Leave(this);
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void StartIfDue()
    {
        if (_started || !IsRunning) return;

        _started = true;
        Log.Guard(this, static component => component.OnStart());
    }

    internal void Dismantle()
    {
        if (IsDestroyed) return;

        IsDestroyed = true;
        RefreshRunning();
        if (_created) Log.Guard(this, static component => component.OnDestroy());
    }
}
