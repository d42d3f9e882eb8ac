namespace Modules.Root.ContainerComponentModel;

/// <summary>An installer that lives in a scene.</summary>
public abstract class AMonoInstaller : SceneComponent, IInstaller
{
    public abstract void Install(IContainer container);
}

/// <summary>An installer that is plain data.</summary>
public abstract class ASOInstaller : IInstaller
{
    public abstract void Install(IContainer container);
}

/// <summary>Registers scene components, then data assets; each must be an <see cref="IComponent"/>.</summary>
public sealed class MonoInstaller(IReadOnlyList<SceneComponent>? components = null, IReadOnlyList<object>? assets = null)
    : AMonoInstaller
{
    public override void Install(IContainer container) => container.RegisterAll([.. components ?? [], .. assets ?? []]);
}

/// <summary>Registers data assets; each must be an <see cref="IComponent"/>.</summary>
public sealed class SOInstaller(params IReadOnlyList<object> components) : ASOInstaller
{
    public override void Install(IContainer container) => container.RegisterAll(components);
}

internal static class Registration
{
    public static void RegisterAll(this IContainer container, IEnumerable<object> components)
    {
        foreach (var component in components.Cast<IComponent>()) component.Register(container);
    }
}
