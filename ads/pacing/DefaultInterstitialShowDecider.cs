/*
 * Gates interstitials by level and by real time since the last reset. A reset happens at
 * construction, on each accepted request and whenever a caller reports an ad.
 */
namespace UAds.InterstitialShowDecider;

/// <summary>Lets an interstitial through from a minimum level on, and only after a pause since the last ad.</summary>
public sealed class DefaultInterstitialShowDecider(UAds adsService, InterstitialShowDeciderConfig config)
    : IInterstitialShowDecider
{
    private float _lastShowTime = Time.RealNow;
    private bool _ignoreNextCall = config.IgnoreFirstCall;

    public bool TryShowInterstitial(int currentLevel, string placement, Action? onShow)
    {
        if (_ignoreNextCall)
        {
            _ignoreNextCall = false;
            return false;
        }

        // With the default 35 seconds, 34.9 is refused and exactly 35 passes.
        if (currentLevel < config.MinLevelToShow || Time.RealNow - _lastShowTime < config.TimeBetweenAds) return false;

        ResetTimer();
        adsService.ShowInterstitial(placement, () =>
        {
            // Restarts the pause from the callback, so the ad's own duration does not use it up.
            ResetTimer();
            onShow?.Invoke();
        });
        return true;
    }

    public void OnShowInterstitial() => ResetTimer();

    public void IgnoreNextCall() => _ignoreNextCall = true;

    public void ResetTimer() => _lastShowTime = Time.RealNow;
}
