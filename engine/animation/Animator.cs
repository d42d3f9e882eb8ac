namespace Tessaran.Engine;

/// <summary>
/// Plays a controller on the objects at and below its own, whose poses in its first frame are their rest poses. While it is
/// not running it keeps its state and leaves them as they are.
/// </summary>
public sealed class Animator(AnimatorController? controller = null) : SceneComponent
{
    private readonly Dictionary<int, float> _parameters = [];
    private readonly List<ClipEvent> _dueEvents = new(4);
    private StateMachine? _machine;
    private Skeleton? _skeleton;

    /// <summary>Another controller starts in its first state, with the parameters as they are.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            if (field == value) return;

            _skeleton?.ShowRest();
            (field, _machine, _skeleton) = (value, null, null);
        }
    } = controller;

    public bool UsesRealTime { get; set; }

    /// <summary>The state that is playing or being faded to; none without a controller.</summary>
    public string? CurrentState => Machine?.CurrentState;

    private static LiveSet<Animator> All => Runtime.State<LiveSet<Animator>>();

    private StateMachine? Machine => _machine ??= Controller is { States.IsEmpty: false } ? new(Controller, _parameters) : null;

    /// <summary>The id of a parameter name, the same in every run (FNV-1a).</summary>
    public static int IdOf(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name) hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    /// <summary>Sets a parameter; one that the controller does not ask for has no effect.</summary>
    public void SetFloat(int id, float value) => _parameters[id] = value;

    public void SetFloat(string name, float value) => SetFloat(IdOf(name), value);

    public void SetBool(int id, bool value) => SetFloat(id, value ? 1 : 0);

    public void SetBool(string name, bool value) => SetBool(IdOf(name), value);

    public void SetTrigger(int id) => SetBool(id, true);

    public void SetTrigger(string name) => SetBool(name, true);

    public float GetFloat(int id) => _parameters.GetValueOrDefault(id);

    public float GetFloat(string name) => GetFloat(IdOf(name));

    public bool GetBool(int id) => GetFloat(id) != 0;

    public bool GetBool(string name) => GetBool(IdOf(name));

    /// <summary>Cuts to a state at a share of its clip.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (Controller?.IndexOf(state) is >= 0 and var index) Machine!.Jump(index, Math.Max(0, normalizedTime));
        else Log.Warning($"The animator of {SceneObject} has no state \"{state}\".");
    }

    internal static void AdvanceAll()
    {
        foreach (var animator in All) Log.Guard(animator, static each => each.Advance());
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    private void Advance()
    {
        if (Machine is not { } machine) return;

        _dueEvents.Clear();
        machine.Advance(UsesRealTime ? Time.RealDelta : Time.Delta, _dueEvents);
        (_skeleton ??= new Skeleton(SceneObject, Controller!)).Show(machine.Layers);

        // Events come last: they see this frame's pose, and may play another state or swap the controller.
        foreach (var due in _dueEvents) Log.Guard(SceneObject, due.Action);
    }
}
