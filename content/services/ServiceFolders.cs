/*
 * Supplies the ad and analytics libraries with their building parts and starts them. Collect maps
 * each library's folder name to the objects it should find there, and StartLibraries then
 * initialises the libraries, analytics first. Screens and submitters are given as functions, so
 * Collect itself builds none of them.
 */
using UAnalytics.Integrations;
using UAnalytics.Integrations.AppMetricaEventSubmitter;
using UAnalytics.Integrations.AppsFlyerEventSubmitter;

namespace Tessaran.Content;

/// <summary>What the ad and analytics libraries build themselves from. Every outside service is a local stand-in.</summary>
internal static class ServiceFolders
{
    /// <summary>
    /// Entries are set by index, so two equal folder names would not throw: the later list would
    /// replace the earlier one.
    /// </summary>
    public static Dictionary<string, IReadOnlyList<object>> Collect(GameContent content) => new()
    {
        [StaticData.ResourcesSubforlder] =
        [
            content.Ads,
            new MaxSDKProviderFactory(content.Mediation, ConsentScreen.Build),
            new PlaceholderLooks(PlaceholderAds.Card, PlaceholderAds.Banner, PlaceholderAds.Rectangle),
        ],
        [AnalyticsFacade.ResourceFolder] =
        [
            new Template<SceneComponent>(() => new SceneObject("AppMetrica")
                .Add(new AppMetricaEventSubmitterDecoratorFactory(LocalAppMetrica.Current) { InitialisationOrder = 0 })),
            new Template<SceneComponent>(() => new SceneObject("AppsFlyer")
                .Add(new AppsFlyerEventSubmitterDecoratorFactory(LocalAppsFlyer.Current) { InitialisationOrder = 1 })),
        ],
    };

    public static void StartLibraries()
    {
        AnalyticsFacade.Init();
        LevelProgressionTracker.Init();
        UAdsFacade.Init();
    }
}
