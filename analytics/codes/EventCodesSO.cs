namespace UAnalytics;

/// <summary>The asset through which a build replaces the default vocabulary.</summary>
public sealed class EventCodesSO
{
    public EventCodes.EventCodes EventCodes { get; init; } = new();
}
