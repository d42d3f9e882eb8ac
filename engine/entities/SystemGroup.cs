namespace Tessaran.Engine;

/// <summary>Systems, and other groups, that run in the order they were added.</summary>
public sealed class SystemGroup(World world, string? name = null) : IRunSystem, IDestroySystem
{
    private readonly List<ISystem> _members = [];
    private readonly List<IRunSystem> _runners = [];
    private readonly Dictionary<Type, object> _services = [];

    public string? Name => name;

    public IReadOnlyList<ISystem> Members => _members;

    public SystemGroup Add(ISystem system)
    {
        _members.Add(system);
        if (system is IRunSystem runner) _runners.Add(runner);
        return this;
    }

    /// <summary>Removes every <typeparamref name="T"/> at this place in each run.</summary>
    public SystemGroup OneFrame<T>() where T : struct => Add(new OneFrameRemoval<T>());

    /// <summary>
    /// Offers a service to every field of type <typeparamref name="T"/> in this group and the groups inside it.
    /// An outer group's offer wins over an inner one's.
    /// </summary>
    public SystemGroup Inject<T>(T service) where T : class
    {
        _services[typeof(T)] = service;
        return this;
    }

    /// <summary>Fills the fields of every system in the tree, then initialises them in order.</summary>
    public void Init()
    {
        FillFields(new Dictionary<Type, object>());
        InitMembers();
    }

    /// <summary>A system that throws is logged and the others still run: one-frame signals must not outlive a fault.</summary>
    public void Run()
    {
        foreach (var runner in _runners) Log.Guard(runner, static system => system.Run());
    }

    public void Destroy()
    {
        for (var i = _members.Count - 1; i >= 0; i--) (_members[i] as IDestroySystem)?.Destroy();
    }

    private void FillFields(Dictionary<Type, object> outerServices)
    {
        var services = new Dictionary<Type, object>(_services);
        foreach (var (type, service) in outerServices) services[type] = service;

        foreach (var member in _members)
        {
            if (member is SystemGroup group) group.FillFields(services);
            else SystemFields.Fill(member, world, services);
        }
    }

    private void InitMembers()
    {
        foreach (var member in _members)
        {
            if (member is SystemGroup group) group.InitMembers();
            else (member as IInitSystem)?.Init();
        }
    }
}
