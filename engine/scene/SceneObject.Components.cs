namespace Tessaran.Engine;

public sealed partial class SceneObject
{
    private readonly List<SceneComponent> _components = [];

    public IReadOnlyList<SceneComponent> Components => _components;

    /// <summary>Attaches a component; on an object that is active in a scene it wakes at once.</summary>
    public T Add<T>(T component) where T : SceneComponent
    {
        component.AttachTo(this);
        _components.Add(component);
        component.CreateIfDue();
        component.RefreshRunning();
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, or none.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T match) return match;
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest <typeparamref name="T"/> on this object or an ancestor.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInTree<T>(bool includeInactive = false) where T : class => AllInTree<T>(includeInactive).FirstOrDefault();

    /// <summary>Every <typeparamref name="T"/> on this object and its descendants, in hierarchy order.</summary>
    public List<T> AllInTree<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(node => node._components.OfType<T>())];

    internal void Detach(SceneComponent component) => _components.Remove(component);
}
