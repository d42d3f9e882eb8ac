/*
 * Holds the loaded scenes and the queue of work that changes them. Queue only stores an operation;
 * FinishOperations runs it later. Survivors is kept out of Loaded, so Replace leaves it alone and
 * UnloadAll closes it last.
 */
namespace Tessaran.Engine;

internal sealed class SceneStack
{
    private readonly Queue<SceneOperation> _operations = new();

    // A runtime without a game still needs somewhere to put objects.
    public SceneStack() => Loaded.Add(Active = new Scene("Empty"));

    public List<Scene> Loaded { get; } = [];

    public Scene Active { get; set; }

    public Scene Survivors { get; } = new("Survivors");

    public SceneOperation Queue(Action work)
    {
        var operation = new SceneOperation(work);
        _operations.Enqueue(operation);
        return operation;
    }

    public void FinishOperations()
    {
        // What a waking scene asks for waits a frame, so two scenes that load each other cannot hang the frame.
        for (var due = _operations.Count; due > 0; due--)
        {
            var operation = _operations.Dequeue();
            Log.Guard(operation.Work);
            operation.IsDone = true;
        }
    }

    public void Replace(SceneRecipe recipe)
    {
        while (Loaded.Count > 0) Close(Loaded[^1]);
        Open(recipe);
    }

    public void Open(SceneRecipe recipe)
    {
        var scene = new Scene(recipe.Name);
        Loaded.Add(scene);
        // After Replace has closed everything, Active still names a closed scene. Switching before
        // Build and the wake-up lets their code find the new one.
        if (Loaded.Count == 1) Active = scene;

        SceneObject[] roots = [.. recipe.Build()];
        // Every root is placed before any wakes, so callbacks can reach them all.
        foreach (var root in roots) root.MoveTo(null, scene);
        SceneObject.RefreshActivity(roots);
    }

    /// <summary>
    /// DestroyNow takes each root out of RootList, which ends the loop.
    /// </summary>
    public void Close(Scene scene)
    {
        while (scene.RootList.Count > 0) scene.RootList[0].DestroyNow();
        Loaded.Remove(scene);
        if (Active == scene && Loaded.Count > 0) Active = Loaded[0];
    }

    public void UnloadAll()
    {
        while (Loaded.Count > 0) Close(Loaded[^1]);
        Close(Survivors);
    }
}
