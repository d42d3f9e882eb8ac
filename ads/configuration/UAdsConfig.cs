namespace UAds.Configuration;

/// <summary>The ad library's settings.</summary>
public sealed class UAdsConfig
{
    public NoAdsBehaviourConfig NoAdsBehaviourConfig = new();
    public InterstitialShowDeciderConfig InterstitialShowDeciderConfig = new();
    public PlacementsConfig DefaultPlacements = new();
    public bool EnableBannerOnStart = true;
    public bool EnableMRECOnStart = true;

    /// <summary>While on, the game starts without waiting for the consent step.</summary>
    public bool UseFakeAdsInEditor = true;
}

/// <summary>The asset through which the library finds its settings in its resource folder.</summary>
public sealed class UAdsConfigSO
{
    public UAdsConfig UAdsConfig = new();
}
