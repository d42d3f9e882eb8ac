namespace UAnalytics.EventSubmitter;

/// <summary>A stage of the chain. It is called on workers, several at once, and so keeps no state between events.</summary>
public interface IEventSubmitter
{
    void SubmitEvent(string eventCode, IReadOnlyDictionary<string, object>? args);

    void SubmitEvent(string eventCode);
}

/// <summary>The base of every stage but the innermost: it passes the event inward.</summary>
public class EventSubmitterDecorator : IEventSubmitter
{
    private IEventSubmitter? _eventSubmitter;

    public void SetEventSubmitter(IEventSubmitter eventSubmitter) => _eventSubmitter = eventSubmitter;

    public virtual void SubmitEvent(string eventCode, IReadOnlyDictionary<string, object>? args) =>
        _eventSubmitter?.SubmitEvent(eventCode, args);

    public virtual void SubmitEvent(string eventCode) => _eventSubmitter?.SubmitEvent(eventCode);
}
