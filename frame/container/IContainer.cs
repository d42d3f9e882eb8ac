namespace Modules.Root.ContainerComponentModel;

/// <summary>Holds services by their exact type. A lookup that fails here goes on in the parent container.</summary>
public interface IContainer
{
    void Install();

    /// <summary>Installs if need be, then injects every bound object and starts the initialisables; only once.</summary>
    void Init();

    /// <exception cref="InjectorException">The type is bound nowhere in the chain.</exception>
    T Component<T>();

    /// <inheritdoc cref="Component{T}"/>
    object? Component(Type type);

    /// <summary>Binds under <typeparamref name="T"/> itself, not under the object's class, bases or interfaces.</summary>
    void Bind<T>(T component);

    /// <summary>Fills the marked fields of the object's own class.</summary>
    void Inject(object obj);

    /// <summary>Fills the marked fields that are visible from <typeparamref name="T"/>.</summary>
    void Inject<T>(T obj) where T : class;

    void RegisterInitializable(IInitializable initializable);

    void SetTopContainer(IContainer? container);

    bool SafeGetComponent<T>(out T component);
}

/// <summary>Fills a container when it starts.</summary>
public interface IInstaller
{
    void Install(IContainer container);
}

/// <summary>Something that knows how to bind itself.</summary>
public interface IComponent
{
    void Register(IContainer container);
}

/// <summary>Started by its container once every bound object is injected.</summary>
public interface IInitializable
{
    void Init();
}

/// <summary>Marks a field that a container fills.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class Inject : Attribute;

/// <summary>A service was asked for that no container of the chain holds.</summary>
public sealed class InjectorException(string message) : Exception(message);
