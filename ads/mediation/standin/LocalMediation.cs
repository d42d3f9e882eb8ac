namespace UAds.Integrations.StandIn;

/// <summary>
/// Takes the place of the mediation service: its ads are labelled placeholders and nothing leaves the machine. Like a real
/// service it answers a frame later at the earliest, and it loads nothing while the device is offline.
/// </summary>
public sealed class LocalMediation : IMediationSdk
{
    private const float RewardSeconds = 3;

    private readonly LocalFullScreenAds _interstitial;
    private readonly LocalFullScreenAds _rewarded;

    public LocalMediation()
    {
        _interstitial = new LocalFullScreenAds(this, rewardSeconds: null);
        _rewarded = new LocalFullScreenAds(this, RewardSeconds);
        Banner = new LocalAdViews(this, looks => looks.Banner);
        MRec = new LocalAdViews(this, looks => looks.Rectangle);
    }

    public event Action<bool>? Initialized;

    public static LocalMediation Current => Runtime.State<LocalMediation>();

    public bool ConsentApplies { get; set; }

    public bool HasUserConsent { get; private set; }

    /// <summary>While on, every load fails and no ad counts as ready.</summary>
    public bool FailsToLoad { get; set; }

    public bool FailsToShow { get; set; }

    public IFullScreenAds Interstitial => _interstitial;

    public IFullScreenAds Rewarded => _rewarded;

    public IAdViews Banner { get; }

    public IAdViews MRec { get; }

    /// <summary>The card that covers the game, if one does.</summary>
    public PlaceholderAdCard? OpenCard { get; private set; }

    internal static PlaceholderLooks? Looks => Assets.InFolder<PlaceholderLooks>(StaticData.ResourcesSubforlder).FirstOrDefault();

    internal AdError? LoadError => !Device.Current.IsNetworkReachable ? AdError.NoNetwork : FailsToLoad ? AdError.NoFill : null;

    internal SceneComponent Host => field ??= Scenes.KeepAcrossLoads(new SceneObject("Local mediation")).Add(new RoutineHost());

    public void Initialize(string sdkKey) => Later(() => Initialized?.Invoke(ConsentApplies));

    public void SetHasUserConsent(bool hasConsent) => HasUserConsent = hasConsent;

    public void ShowMediationDebugger() =>
        TryOpenCard($"Interstitial: {_interstitial.Status}\nRewarded: {_rewarded.Status}", rewardSeconds: null, _ => { });

    internal void Later(Action answer) => Host.After(0, answer);

    /// <summary>False when a card is already open or the game has no looks for one.</summary>
    internal bool TryOpenCard(string caption, float? rewardSeconds, Action<bool> onClosed)
    {
        if (OpenCard is not null || Looks is not { } looks) return false;

        OpenCard = looks.Card.Create(Host.SceneObject);
        OpenCard.Open(caption, rewardSeconds, earned =>
        {
            OpenCard = null;
            onClosed(earned);
        });
        return true;
    }

    private sealed class RoutineHost : SceneComponent;
}
