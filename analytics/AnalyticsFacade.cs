namespace UAnalytics;

/// <summary>
/// The game's door to analytics. An event passes through a chain of stages on a worker, and each stage queues its real work
/// for the main thread. Two events carry no order between them.
/// </summary>
public static class AnalyticsFacade
{
    public const string ResourceFolder = "UAnalytics/";

    /// <summary>The head of the chain.</summary>
    public static IEventSubmitter EventSubmitter => Current.Head ??= Build();

    public static EventCodes.EventCodes DefaultEventCodes =>
        Current.Codes ??= Assets.InFolder<EventCodesSO>(ResourceFolder).FirstOrDefault()?.EventCodes ?? new();

    private static State Current => Runtime.State<State>();

    public static void Init() => _ = EventSubmitter;

    public static void OnDomainReload() => (Current.Head, Current.Codes) = (null, null);

    /// <summary>Returns at once. The map is read later, on other threads, so the caller must not touch it again.</summary>
    public static void SubmitEvent(string eventCode, IReadOnlyDictionary<string, object>? args) =>
        OnWorker(head => head.SubmitEvent(eventCode, args));

    public static void SubmitEvent(string eventCode) => OnWorker(head => head.SubmitEvent(eventCode));

    /// <summary>Blocks until every event submitted so far is queued; the next frame then delivers them all.</summary>
    public static void WaitForWorkers()
    {
        var workers = Current.Workers;
        lock (workers) Task.WaitAll(workers);
    }

    private static void OnWorker(Action<IEventSubmitter> submit)
    {
        // Taken here, as building the chain makes scene objects, which no worker may do.
        var head = EventSubmitter;
        var workers = Current.Workers;
        lock (workers)
        {
            workers.RemoveAll(worker => worker.IsCompleted);
            workers.Add(Runtime.Current.RunOnWorker(() => Log.Guard(head, submit)));
        }
    }

    private static IEventSubmitter Build()
    {
        var root = Scenes.KeepAcrossLoads(new SceneObject("[Analytics]"));
        var onTemplates = Assets.InFolder<Template<IScenePart>>(ResourceFolder)
            .Select(template => template.Create(root).SceneObject.Get<IEventSubmitterDecoratorFactory>())
            .OfType<IEventSubmitterDecoratorFactory>();
        var factories = Assets.InFolder<IEventSubmitterDecoratorFactory>(ResourceFolder).Concat(onTemplates);

        IEventSubmitter head = new DebugLogEventSubmitter();
        foreach (var factory in factories.OrderBy(factory => factory.InitialisationOrder))
        {
            var stage = factory.CreateSubmitter();
            stage.SetEventSubmitter(head);
            head = stage;
        }

        MainThreadDispatcher.Init();
        return head;
    }

    private sealed class State
    {
        public IEventSubmitter? Head { get; set; }
        public EventCodes.EventCodes? Codes { get; set; }
        public List<Task> Workers { get; } = [];
    }
}
