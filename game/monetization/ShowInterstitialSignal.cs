namespace Modules.Tessaran.Ads.Components;

/// <summary>Asks for a paced interstitial. Raised by the won screen and the world map; lives one frame.</summary>
public struct ShowInterstitialSignal
{
    /// <summary>Labels the request in analytics only.</summary>
    public string Placement;
}
