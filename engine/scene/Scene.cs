namespace Tessaran.Engine;

/// <summary>A named recipe for a scene. Its root objects wake together, in the order given.</summary>
public sealed record SceneRecipe(string Name, Func<IEnumerable<SceneObject>> Build);

/// <summary>A set of object trees that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    public string Name => name;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
}

/// <summary>A load or unload, which finishes at the start of the next frame.</summary>
public sealed class SceneOperation
{
    internal SceneOperation(Action work) => Work = work;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : 0;

    internal Action Work { get; }
}
