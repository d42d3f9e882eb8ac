namespace UAnalytics;

/// <summary>Runs, once a frame on the main thread, what workers have queued. After an error the rest waits a frame.</summary>
public sealed class MainThreadDispatcher : SceneComponent, IOnFrame
{
    private readonly Queue<Action> _executionQueue = new();

    private static State Current => Runtime.State<State>();

    private static MainThreadDispatcher Instance => Current.Instance ??=
        Scenes.KeepAcrossLoads(new SceneObject("Analytics Events Dispatcher")).Add(new MainThreadDispatcher());

    public static void Init() => _ = Instance;

    public static void OnDomainReload() => Current.Instance = null;

    /// <summary>Safe on any thread once <see cref="Init"/> has run on the main one.</summary>
    public static void Enqueue(Action action)
    {
        var queue = Instance._executionQueue;
        lock (queue) queue.Enqueue(action);
    }

    public void OnFrame()
    {
        lock (_executionQueue)
            while (_executionQueue.TryDequeue(out var action)) action();
    }

    private sealed class State
    {
        public MainThreadDispatcher? Instance { get; set; }
    }
}
