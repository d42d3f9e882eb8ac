namespace UAds.InterstitialShowDecider;

/// <summary>Decides whether a requested interstitial may interrupt the player now.</summary>
public interface IInterstitialShowDecider
{
    /// <summary>True when the pacing let the request through, which does not mean that an ad was ready.</summary>
    bool TryShowInterstitial(int currentLevel, string placement, Action? onShow);

    void OnShowInterstitial();

    void IgnoreNextCall();

    void ResetTimer();
}

/// <summary>How sparingly interstitials appear.</summary>
public sealed class InterstitialShowDeciderConfig
{
    /// <summary>Seconds of real time since the last ad of either full-screen kind.</summary>
    public float TimeBetweenAds = 35;

    public int MinLevelToShow = 2;
    public bool IgnoreFirstCall = true;
}
