/*
 * Turns ad reports into events in three steps. The interstitial and rewarded methods choose the ad
 * type, the OnVideoAds methods choose the event name, and Submit builds the property map and hands
 * it to AnalyticsFacade. Names and keys are looked up on each call and nothing is kept here, so
 * calls do not depend on one another.
 */
namespace UAnalytics.Trackers;

/// <summary>Words what happens to ads as analytics events.</summary>
public static class AdEventsTracker
{
    public static bool ConnectionAvailable => Device.Current.IsNetworkReachable;

    private static AdEventCodes Events => AnalyticsFacade.DefaultEventCodes.AdEventCodes;

    private static AdTypeValues Types => AnalyticsFacade.DefaultEventCodes.AdTypeValues;

    /// <summary>
    /// The flag becomes a word on the way, so that this event shares the text result property with
    /// the started and watched events.
    /// </summary>
    public static void OnInterstitialAdsAvailable(string placement, bool available) =>
        OnVideoAdsAvailable(Types.Intersitial, placement, Availability(available));

    public static void OnInterstitialAdsStarted(string placement, string result) =>
        OnVideoAdsStarted(Types.Intersitial, placement, result);

    public static void OnInterstitialAdsWatched(string placement, string result) =>
        OnVideoAdsWatched(Types.Intersitial, placement, result);

    public static void OnRewardedAdsAvailable(string placement, bool available) =>
        OnVideoAdsAvailable(Types.Rewarded, placement, Availability(available));

    public static void OnRewardedAdsStarted(string placement, string result) =>
        OnVideoAdsStarted(Types.Rewarded, placement, result);

    public static void OnRewardedAdsWatched(string placement, string result) =>
        OnVideoAdsWatched(Types.Rewarded, placement, result);

    public static void OnVideoAdsAvailable(string adType, string placement, string result) =>
        Submit(Events.VideoAdsAvailable, adType, placement, result);

    public static void OnVideoAdsStarted(string adType, string placement, string result) =>
        Submit(Events.VideoAdsStarted, adType, placement, result);

    public static void OnVideoAdsWatched(string adType, string placement, string result) =>
        Submit(Events.VideoAdsWatch, adType, placement, result);

    /// <summary>
    /// A banner has no event of its own for loading: it goes out as a watched ad, told apart by its
    /// type and the result "loaded".
    /// </summary>
    internal static void OnBannerLoaded() => OnVideoAdsWatched(Types.Banner, "banner", "loaded");

    internal static void OnBannerClicked() => Submit("banner_ads_clicked", Types.Banner, "banner", "clicked");

    private static string Availability(bool available) => available ? "success" : "not_available";

    private static void Submit(string eventCode, string adType, string placement, string result)
    {
        var keys = AnalyticsFacade.DefaultEventCodes.AdPropertyCodes;
        // Each event needs a new map, because workers read it after this method has returned. The
        // connection is sampled here, so it describes the moment of the report and not that of
        // delivery.
        AnalyticsFacade.SubmitEvent(eventCode, new Dictionary<string, object>
        {
            [keys.AdType] = adType,
            [keys.Placement] = placement,
            [keys.Result] = result,
            [keys.Connection] = ConnectionAvailable,
        });
    }
}
