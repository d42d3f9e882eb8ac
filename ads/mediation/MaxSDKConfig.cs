/*
 * Holds plain settings that MaxSDKProvider receives in Init and reads from then on. It takes its
 * unit ids from the read-only properties at the end, which return the Android fields.
 */
namespace UAds.Integrations.MaxSDK;

/// <summary>The key and ad units of a deployment. An empty banner or rectangle id leaves that format out.</summary>
public sealed class MaxSDKConfig
{
    public string MaxSDKKey = "ENTER_SDK_KEY_HERE";
    public string IOS_InterstitialAdUnitId = "ENTER_INTERSTITIAL_AD_UNIT_ID_HERE";
    public string IOS_RewardedAdUnitId = "ENTER_REWARD_AD_UNIT_ID_HERE";
    public string IOS_BannerAdUnitId = "ENTER_BANNER_AD_UNIT_ID_HERE";
    public string IOS_MRECADUnitID = "";
    public string Android_InterstitialAdUnitId = "ENTER_INTERSTITIAL_AD_UNIT_ID_HERE";
    public string Android_RewardedAdUnitId = "ENTER_REWARD_AD_UNIT_ID_HERE";
    public string Android_BannerAdUnitId = "ENTER_BANNER_AD_UNIT_ID_HERE";
    public string Android_MRECADUnitID = "";
    public bool ProviderLogging = true;
    /// <summary>
    /// The colour and both positions are read once, when the views are created, so a later change
    /// does not move or recolour an existing view.
    /// </summary>
    public Color BannerBackgroundColor = Color.White;
    public AdViewPosition BannerPosition = AdViewPosition.BottomCenter;
    public AdViewPosition MRECPosition = AdViewPosition.CenterLeft;

    public string InterstitialAdUnitId => Android_InterstitialAdUnitId;

    public string RewardedAdUnitId => Android_RewardedAdUnitId;

    public string BannerAdUnitId => Android_BannerAdUnitId;

    /// <summary>
    /// Empty by default, so the rectangle is neither created nor switched until an id is entered.
    /// </summary>
    public string MRECAdUnitUD => Android_MRECADUnitID;
}
