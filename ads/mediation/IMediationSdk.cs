namespace UAds.Integrations.MaxSDK;

/// <summary>What the game needs of an ad mediation service. Every event arrives on the main thread.</summary>
public interface IMediationSdk
{
    /// <summary>The service has started; true where the player must be asked for consent.</summary>
    event Action<bool>? Initialized;

    IFullScreenAds Interstitial { get; }

    IFullScreenAds Rewarded { get; }

    IAdViews Banner { get; }

    IAdViews MRec { get; }

    void Initialize(string sdkKey);

    void SetHasUserConsent(bool hasConsent);

    void ShowMediationDebugger();
}

/// <summary>The one place that names the service behind the interface.</summary>
public static class Mediation
{
    public static IMediationSdk Sdk => LocalMediation.Current;
}
