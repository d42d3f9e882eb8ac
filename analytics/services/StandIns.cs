using UAnalytics.Integrations.AppMetricaEventSubmitter;
using UAnalytics.Integrations.AppsFlyerEventSubmitter;

namespace UAnalytics.Integrations;

/// <summary>An event as a stand-in got it, and the thread on which it came.</summary>
public sealed record ReceivedEvent<TValue>(string Name, IReadOnlyDictionary<string, TValue>? Properties)
{
    public int ThreadId { get; } = Environment.CurrentManagedThreadId;
}

/// <summary>Takes the place of an analytics service: it remembers the latest events, and nothing leaves the machine.</summary>
public abstract class AnalyticsStandIn<TValue>
{
    // A round sends about five; more would only fill memory for the first fifty rounds of a session.
    private const int Remembered = 64;

    private readonly Queue<ReceivedEvent<TValue>> _sent = new();

    /// <summary>Oldest first.</summary>
    public IReadOnlyCollection<ReceivedEvent<TValue>> Sent => _sent;

    protected void Remember(ReceivedEvent<TValue> received)
    {
        if (_sent.Count == Remembered) _sent.Dequeue();
        _sent.Enqueue(received);
    }
}

/// <summary>The stand-in for AppMetrica; a reported event counts as sent once the buffer is.</summary>
public sealed class LocalAppMetrica : AnalyticsStandIn<object>, IAppMetrica
{
    private readonly List<ReceivedEvent<object>> _buffer = [];

    public static LocalAppMetrica Current => Runtime.State<LocalAppMetrica>();

    public void ReportEvent(string name, IReadOnlyDictionary<string, object>? properties = null) =>
        _buffer.Add(new(name, properties));

    public void SendEventsBuffer()
    {
        _buffer.ForEach(Remember);
        _buffer.Clear();
    }
}

/// <summary>The stand-in for AppsFlyer.</summary>
public sealed class LocalAppsFlyer : AnalyticsStandIn<string>, IAppsFlyer
{
    public static LocalAppsFlyer Current => Runtime.State<LocalAppsFlyer>();

    public void SendEvent(string name, IReadOnlyDictionary<string, string> properties) => Remember(new(name, properties));
}
