namespace UAds;

/// <summary>The library's resource folder, with a copy of each of its templates placed under one root.</summary>
internal sealed class AdResources(SceneObject root)
{
    private readonly List<SceneObject> _instances =
        [.. Assets.InFolder<Template<IScenePart>>(StaticData.ResourcesSubforlder).Select(each => each.Create(root).SceneObject)];

    /// <summary>The first match; a data asset wins over a component.</summary>
    public T? Find<T>() where T : class => AssetsOf<T>().Concat(ComponentsOf<T>()).FirstOrDefault();

    /// <summary>Every match, components first.</summary>
    public bool TryFindObjectsOfType<T>(out List<T> found) where T : class
    {
        found = [.. ComponentsOf<T>(), .. AssetsOf<T>()];
        return found.Count > 0;
    }

    private static IEnumerable<T> AssetsOf<T>() => Assets.InFolder<T>(StaticData.ResourcesSubforlder);

    private IEnumerable<T> ComponentsOf<T>() where T : class => _instances.SelectMany(instance => instance.AllInTree<T>());
}
