/*
 * Holds default placement names as plain, replaceable strings. UAds hands a placement unchanged to
 * analytics and to the provider, so changing a value here changes the name under which later
 * requests that use it are reported.
 */
namespace UAds.Configuration;

/// <summary>The names under which show requests appear in analytics.</summary>
public sealed class PlacementsConfig
{
    public string DefaultInterstitial = "default_inter";
    public string DefaultRewarded = "default_rewarded";
    public string InterstitialOnFinish = "level_finish";
    public string RewardedRespawn = "respawn";
    public string GoldInStore = "get_gold_store";
    public string GoldInLevel = "get_gold_gameplay";
    public string SkinInStore = "get_skin_store";
    public string SkinOnFinish = "get_skin_finish";
    public string ExtraGoldOnFinish = "get_extra_gold_finish";
    public string ExtraGoldOnFailed = "get_extra_gold_failed";
    public string ItemUpgrade = "item_upgrade";
}
