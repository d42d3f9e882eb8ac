namespace UAds.Integrations.MaxSDK;

/// <summary>Why an ad failed to load or to show.</summary>
public enum AdError { NoFill, NoNetwork, DisplayFailed }

/// <summary>Where on the screen a banner or rectangle sits.</summary>
public enum AdViewPosition { TopCenter, CenterLeft, Centered, CenterRight, BottomCenter }

/// <summary>What the service tells of every format.</summary>
public interface IAdFormat
{
    event Action? Loaded;

    event Action<AdError>? LoadFailed;

    event Action? Clicked;

    event Action? RevenuePaid;
}

/// <summary>Ads that cover the game. Each load is good for one showing.</summary>
public interface IFullScreenAds : IAdFormat
{
    event Action? Displayed;

    event Action<AdError>? DisplayFailed;

    /// <summary>Only for a rewarded ad that was watched to its end, just before <see cref="Hidden"/>.</summary>
    event Action? RewardReceived;

    event Action? Hidden;

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId);
}

/// <summary>Ads that sit beside the game. A view is hidden when it is created.</summary>
public interface IAdViews : IAdFormat
{
    void Create(string unitId, AdViewPosition position);

    void SetBackgroundColor(string unitId, Color color);

    void SetVisible(string unitId, bool visible);
}
