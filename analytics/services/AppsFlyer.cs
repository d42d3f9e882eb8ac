namespace UAnalytics.Integrations.AppsFlyerEventSubmitter;

/// <summary>What the game needs of the AppsFlyer service. Main thread only.</summary>
public interface IAppsFlyer
{
    void SendEvent(string name, IReadOnlyDictionary<string, string> properties);
}

/// <summary>The stage that sends every event to AppsFlyer, with its values as text.</summary>
public sealed class AppsFlyerEventSubmitterDecorator(IAppsFlyer service) : EventSubmitterDecorator
{
    public override void SubmitEvent(string eventCode, IReadOnlyDictionary<string, object>? args)
    {
        base.SubmitEvent(eventCode, args);
        Send(eventCode, args?.ToDictionary(entry => entry.Key, entry => $"{entry.Value}") ?? []);
    }

    public override void SubmitEvent(string eventCode)
    {
        base.SubmitEvent(eventCode);
        Send(eventCode, []);
    }

    private void Send(string eventCode, Dictionary<string, string> texts) =>
        MainThreadDispatcher.Enqueue(() => service.SendEvent(eventCode, texts));
}

/// <summary>Puts the AppsFlyer stage into the chain.</summary>
public sealed class AppsFlyerEventSubmitterDecoratorFactory(IAppsFlyer service) : AMBEventSubmitterDecoratorFactory
{
    public override EventSubmitterDecorator CreateSubmitter() => new AppsFlyerEventSubmitterDecorator(service);
}
