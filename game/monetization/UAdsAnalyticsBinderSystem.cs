/*
 * Connects the ad library to analytics once, on the first run that sees a spawned level. What
 * happens depends on the provider found: the required one stays, an absent or empty one is
 * replaced, and another is wrapped so that it is kept.
 */
namespace Modules.Tessaran.Analytics.Systems;

/// <summary>
/// Makes sure, when the first level spawns, that the ad library reports to analytics, and keeps any sink it has.
/// </summary>
public sealed class UAdsAnalyticsBinderSystem : IRunSystem
{
    private readonly Filter<LevelSpawnedSignal> _spawned = null!;
    private bool _initialized;

    public void Run()
    {
        if (_initialized || _spawned.IsEmpty) return;

        // Set before the work, so later level spawns cannot wrap the provider a second time.
        _initialized = true;
        var ads = UAdsFacade.UAdsInstance;
        switch (ads.AnalyticsProvider)
        {
            case UAnalyticsProvider:
                Note("already required provider present, probably installed via UAnalyticsProviderFactory from resources folder");
                break;
            case null or NoAnalyticsProvider:
                Note("no specific IAnalytics provider found in UAds instance, simply pass UAnalyticsProvider instead");
                ads.SetAnalyticsProvider(new UAnalyticsProvider());
                break;
            // Matches whatever is left, so it has to stay below the two specific cases.
            case var custom:
                Note("uads already contains some custom IAnalytics provider, " +
                    "wrap it into UAnalyticsProviderWrapper to keep both analytics providers");
                ads.SetAnalyticsProvider(new UAnalyticsProviderWrapper(custom));
                break;
        }
    }

    private static void Note(string line) => Log.Info($"<color=teal>AnalyticsBinder:</color> {line}");
}
