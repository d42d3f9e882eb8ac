/*
 * Plays full-screen ads as a card opened through LocalMediation. Show uses up the load and reports
 * the display, or its failure, and closing the card calls End, which reports the reward and then
 * the dismissal.
 */
namespace UAds.Integrations.StandIn;

/// <summary>The stand-in's interstitials or, given a time to watch, its rewarded ads.</summary>
internal sealed class LocalFullScreenAds(LocalMediation service, float? rewardSeconds) : LocalAdFormat(service), IFullScreenAds
{
    public event Action? Displayed;

    public event Action<AdError>? DisplayFailed;

    public event Action? RewardReceived;

    public event Action? Hidden;

    public string Status => IsLoaded ? "ready" : "not loaded";

    public bool IsReady(string unitId) => IsLoaded && !Service.FailsToLoad;

    public void Show(string unitId)
    {
        var caption = rewardSeconds is null ? "A short break\nwould play here." : "A rewarded video\nwould play here.";
        // TryOpenCard stands last because it acts as well as answers: no card opens unless both
        // earlier checks pass.
        var opened = IsReady(unitId) && !Service.FailsToShow && Service.TryOpenCard(caption, rewardSeconds, End);
        // The load is spent even if the showing failed, so a new Load is needed either way.
        IsLoaded = false;
        if (opened)
        {
            Displayed?.Invoke();
            ReportImpression();
        }
        else
        {
            Service.Later(() => DisplayFailed?.Invoke(AdError.DisplayFailed));
        }
    }

    private void End(bool earned)
    {
        // The reward must precede Hidden, as IFullScreenAds promises its listeners.
        if (earned) Log.Guard(RewardReceived);
        Hidden?.Invoke();
    }
}
