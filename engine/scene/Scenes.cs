namespace Tessaran.Engine;

/// <summary>The runtime's scenes.</summary>
public static class Scenes
{
    /// <summary>The scene that receives new root objects.</summary>
    public static Scene Active
    {
        get => Stack.Active;
        set => Stack.Active = value;
    }

    /// <summary>The loaded scenes, oldest first.</summary>
    public static IReadOnlyList<Scene> Loaded => Stack.Loaded;

    /// <summary>The root objects of every loaded scene and those that survive loads.</summary>
    public static IEnumerable<SceneObject> Roots => Stack.Loaded.Append(Stack.Survivors).SelectMany(scene => scene.Roots);

    private static SceneStack Stack => Runtime.State<SceneStack>();

    /// <summary>Puts a loose tree into the active scene, which wakes it.</summary>
    public static SceneObject Add(SceneObject root) => Place(root, Active);

    /// <summary>Makes the object a root that no scene load removes.</summary>
    public static SceneObject KeepAcrossLoads(SceneObject root) => Place(root, Stack.Survivors);

    /// <summary>Replaces every loaded scene with the one of that build index.</summary>
    public static SceneOperation Load(int buildIndex) => Stack.Queue(() => Stack.Replace(Runtime.Current.Game.Scenes[buildIndex]));

    public static SceneOperation LoadAdditive(string name) =>
        Stack.Queue(() => Stack.Open(Runtime.Current.Game.Scenes.First(recipe => recipe.Name == name)));

    public static SceneOperation Unload(string name) => Stack.Queue(() => Stack.Close(Loaded.First(scene => scene.Name == name)));

    private static SceneObject Place(SceneObject root, Scene scene)
    {
        root.MoveTo(null, scene);
        SceneObject.RefreshActivity(root);
        return root;
    }
}
