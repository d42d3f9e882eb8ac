/*
 * Gives the formats built on it one shared way to load, which answers through the service's Later
 * and reports success or failure by event.
 */
namespace UAds.Integrations.StandIn;

/// <summary>The loading that all of the stand-in's formats share.</summary>
internal abstract class LocalAdFormat(LocalMediation service) : IAdFormat
{
    public event Action? Loaded;

    public event Action<AdError>? LoadFailed;

    public event Action? Clicked;

    public event Action? RevenuePaid;

    protected LocalMediation Service => service;

    protected bool IsLoaded { get; set; }

    public void Load(string unitId) => service.Later(() =>
    {
        // The outcome is decided when the answer is due, not when Load is called. IsLoaded is set
        // before the events because handlers may read it, as LocalAdViews.Refresh does.
        IsLoaded = service.LoadError is null;
        if (service.LoadError is { } error) LoadFailed?.Invoke(error);
        else Loaded?.Invoke();
    });

    protected void ReportClick() => Clicked?.Invoke();

    protected void ReportImpression() => RevenuePaid?.Invoke();
}
