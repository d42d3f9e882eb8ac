namespace Modules.Tessaran.Ads;

/// <summary>
/// Passes each request for an interstitial to the pacing, and reports under the requester's name what it decided.
/// </summary>
public sealed class InterstitialInvokeSystem : IRunSystem
{
    private readonly Filter<ShowInterstitialSignal> _showSignal = null!;

    public void Run()
    {
        foreach (var signal in _showSignal)
        {
            Log.Info("Interstitial");
            var placement = UAdsFacade.Config.DefaultPlacements.InterstitialOnFinish;
            var shown = UAdsFacade.TryConditionalShowInterstitial(ProgressionInfo.CurrentLevel, placement, null);
            AdEventsTracker.OnInterstitialAdsAvailable(signal.Get<ShowInterstitialSignal>().Placement, shown);
        }
    }
}
