/*
 * Maps types to components and fills objects' fields from that map, asking a parent container for
 * types it lacks. Init drives the sequence: Install lets the installers bind, then the bound
 * components are injected, then the registered initializables run. A flag for each stage keeps it
 * from repeating once it has succeeded.
 */
namespace Modules.Root.ContainerComponentModel;

/// <inheritdoc cref="IContainer"/>
public sealed class Container : IContainer
{
    private readonly OrderedDictionary<Type, object?> _components = [];
    private readonly List<IInstaller> _installers = [];
    private readonly List<IInitializable> _initializables = [];
    private bool _installed;
    private bool _initialized;
    private IContainer? _topContainer;

    public Container() { }

    public Container(IContainer? parent) => _topContainer = parent;

    public Container(IEnumerable<IInstaller> installers) => _installers.AddRange(installers);

    public void Install()
    {
        if (_installed) return;

        foreach (var installer in _installers) installer.Install(this);
        // Set only after the last installer returns, so after an exception the next call starts
        // again from the first installer.
        _installed = true;
    }

    public void Init()
    {
        Install();
        if (_initialized) return;

        // Injecting all components first lets a bound initializable use its injected fields
        // whatever the binding order.
        foreach (var component in _components.Values)
            if (component is not null) Inject(component);
        foreach (var initializable in _initializables) initializable.Init();
        _initialized = true;
    }

    public T Component<T>() => (T)Component(typeof(T))!;

    public object? Component(Type type)
    {
        // A type bound to null counts as found and hides the parent's binding.
        if (_components.TryGetValue(type, out var component)) return component;
        if (_topContainer is null) throw new InjectorException($"{type.FullName} is not at container");
        return _topContainer.Component(type);
    }

    public void Bind<T>(T component) => _components[typeof(T)] = component;

    public void Inject(object obj) => Fill(obj, obj.GetType());

    /// <summary>
    /// Reflects on the caller's static type, where the overload above uses the runtime type.
    /// </summary>
    public void Inject<T>(T obj) where T : class => Fill(obj, typeof(T));

    public void RegisterInitializable(IInitializable initializable) => _initializables.Add(initializable);

    public void SetTopContainer(IContainer? container) => _topContainer = container;

    public bool SafeGetComponent<T>(out T component)
    {
        if (_components.TryGetValue(typeof(T), out var bound))
        {
            component = (T)bound!;
            return true;
        }

        component = default!;
        return _topContainer?.SafeGetComponent(out component) ?? false;
    }

    private void Fill(object target, Type seenAs)
    {
        foreach (var field in Reflector.Reflect(seenAs)) field.SetValue(target, Component(field.FieldType));
    }
}
