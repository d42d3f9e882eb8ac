/*
 * Wraps an inner Container that Install builds, and forwards the container calls to it. Creating
 * the object runs Init, which installs first if nobody has done so, then lets the inner container
 * inject and start what was bound. Installers are handed this wrapper, so their bindings land in
 * the inner container. Before Install has made that container, a forwarded call such as Bind fails
 * on the null field.
 */
namespace Modules.Root.ContainerComponentModel;

/// <summary>
/// A container in a scene. It installs and initialises when its object is created, so list it before its users.
/// </summary>
public class MonoContainer : SceneComponent, IContainer
{
    private Container _container = null!;
    private bool _installed;

    public IReadOnlyList<AMonoInstaller> MonoInstallers { get; set; } = [];

    /// <summary>Each must be an <see cref="IComponent"/>.</summary>
    public IReadOnlyList<SceneComponent> MonoComponents { get; set; } = [];

    public IReadOnlyList<ASOInstaller> SOInstallers { get; init; } = [];

    /// <summary>Each must be an <see cref="IComponent"/>.</summary>
    public IReadOnlyList<object> SOComponents { get; init; } = [];

    public bool UseCustomTopContainer { get; init; }

    public MonoContainer? TopContainer { get; init; }

    public virtual void Install()
    {
        // A second call must not build a new container, which would drop all that was bound to the
        // first.
        if (_installed) return;

        _container = CreateContainer();
        _container.Bind(SceneObject);
        foreach (var installer in MonoInstallers) installer.Install(this);
        foreach (var installer in SOInstallers) installer.Install(this);
        // Each entry is cast to IComponent, so a wrong one throws here and leaves _installed
        // false.
        this.RegisterAll([.. MonoComponents, .. SOComponents]);
        _container.Install();
        _installed = true;
    }

    public void Init()
    {
        if (!_installed) Install();
        _container.Init();
    }

    public virtual T Component<T>() => _container.Component<T>();

    public object? Component(Type type) => _container.Component(type);

    public void Bind<T>(T component) => _container.Bind(component);

    public void Inject(object obj) => _container.Inject(obj);

    public void Inject<T>(T obj) where T : class => _container.Inject(obj);

    public void RegisterInitializable(IInitializable initializable) => _container.RegisterInitializable(initializable);

    public void SetTopContainer(IContainer? container) => _container.SetTopContainer(container);

    public bool SafeGetComponent<T>(out T component) => _container.SafeGetComponent(out component);

    protected override void OnCreate() => Init();

    /// <summary>
    /// The parent is read once, during Install; a SceneContainer that installs later does not
    /// replace it.
    /// </summary>
    protected virtual Container CreateContainer() => new(UseCustomTopContainer ? TopContainer : SceneContainer.Instance);
}
