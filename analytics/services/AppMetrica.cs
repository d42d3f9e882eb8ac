namespace UAnalytics.Integrations.AppMetricaEventSubmitter;

/// <summary>What the game needs of the AppMetrica service. Main thread only.</summary>
public interface IAppMetrica
{
    void ReportEvent(string name, IReadOnlyDictionary<string, object>? properties = null);

    void SendEventsBuffer();
}

/// <summary>The stage that reports every event to AppMetrica, with its values in their own types.</summary>
public sealed class AppMetricaEventSubmitterDecorator(IAppMetrica service) : EventSubmitterDecorator
{
    public override void SubmitEvent(string eventCode, IReadOnlyDictionary<string, object>? args)
    {
        base.SubmitEvent(eventCode, args);
        Report(eventCode, args);
    }

    public override void SubmitEvent(string eventCode)
    {
        base.SubmitEvent(eventCode);
        Report(eventCode, null);
    }

    private void Report(string eventCode, IReadOnlyDictionary<string, object>? args) => MainThreadDispatcher.Enqueue(() =>
    {
        service.ReportEvent(eventCode, args);
        service.SendEventsBuffer();
    });
}

/// <summary>Puts the AppMetrica stage into the chain.</summary>
public sealed class AppMetricaEventSubmitterDecoratorFactory(IAppMetrica service) : AMBEventSubmitterDecoratorFactory
{
    public override EventSubmitterDecorator CreateSubmitter() => new AppMetricaEventSubmitterDecorator(service);
}
