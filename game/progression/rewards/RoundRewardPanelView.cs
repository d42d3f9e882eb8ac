/*
 * Drives the end screen from the first reward count to the change of level, and remembers between
 * rounds how often the offer was declined. OnShow loads that streak, which sets the fixed
 * multiplier, then opens the offer and starts the count. A press goes through TakeOffer to
 * TryShowAd, by way of OnRouletteStops when there is a wheel, and a watched ad ends in
 * OnRewardedWatched, which pays and clears the streak. A decline lengthens the streak instead.
 * Both ways lead to LoadNextLevel, where _rewardWatched tells them apart, and on to Leave.
 */
namespace Modules.Tessaran.UI.UnityComponents;

/// <summary>
/// The won round's screen: counts the reward, offers to multiply it and leads through the clouds to the next level.
/// </summary>
public sealed class RoundRewardPanelView : RoundEndPanel
{
    public const string SKIPPED_KEY = "kx_skip_rewarded_sk";
    public const int DEFAULT_MULTIPLIER = 3;

    private const int MostDeclinesCounted = 2;
    private const int Punches = 10;

    private Entity _screen;
    private Camera? _camera;
    private float _currentMultiplier;
    private int _skipped;
    private bool _rewardWatched;
    private bool _nextLevelWorldMap;

    public float InitialRewardDelay { get; init; } = 0.5f;

    public float InitialRewardDuration { get; init; } = 1;

    public float NextLevelDelay { get; init; } = 0.66f;

    public float NoThanksButtonShowUpDelay { get; init; } = 3;

    public required string DefaultPlacement { get; init; }

    public required string RoulettePlacement { get; init; }

    /// <summary>The fixed multiplier after 0, 1, and 2 or more declines in a row.</summary>
    public IReadOnlyList<int> DefaultMultipliers { get; init; } = [];

    /// <summary>
    /// With multipliers 3, 4 and 5, two declines give index 2 and so 5; a list of only 3 and 4
    /// gives 4, because the index stops at the last entry.
    /// </summary>
    public float MaxMultiplier => IsRoulette ? RouleteConfig!.MaxMultiplier
        : DefaultMultipliers.Count == 0 ? DEFAULT_MULTIPLIER
        : DefaultMultipliers[Math.Min(_skipped, DefaultMultipliers.Count - 1)];

    private string Placement => IsRoulette ? RoulettePlacement : DefaultPlacement;

    private string Result => $"x{_currentMultiplier}";

    private static bool IsAdWithinReach => UAdsFacade.RewardedAvailable && Device.Current.IsNetworkReachable;

    public override void Init(World world, Entity screen)
    {
        base.Init(world, screen);
        (_screen, _camera) = (screen, Camera.Main);
        screen.Add<RoundRewardPanel>().View = this;
    }

    /// <summary>
    /// The choice holds for later showings too until it is set again, as OnShow does not reset it.
    /// </summary>
    public void SetNextLevelTransition(bool worldMap) => _nextLevelWorldMap = worldMap;

    public void OnShow()
    {
        // A negative count can only come from a damaged save, and would index the multipliers before their first.
        _skipped = Math.Max(0, Prefs.GetInt(SKIPPED_KEY));
        _rewardWatched = false;
        _screen.Add<UpdateTag>();
        // Needs _skipped from above. With a roulette this is only a starting value, which the
        // wheel's result replaces before the ad is asked for.
        _currentMultiplier = MaxMultiplier;
        Listen(true);
        RewardButton.Clicked += OnRewardButtonPressed;
        Wheel?.OnMultiplierChanged += MultiplierChanged;
        // The listeners come before this call because the wheel takes its stop listeners as the
        // spin starts; the wallet text and the count come after it because they read the Payout it
        // creates.
        OpenOffer(Wallets.RoundReward, Wallets.Player, MaxMultiplier, InitialRewardDelay + NoThanksButtonShowUpDelay);

        RewardButton.Enabled = true;
        SetRewardInteractable(IsAdWithinReach);
        FixedOffer.Claim.Text = $"Claim x{_currentMultiplier:0}";
        PlayerCurrency.Text = Payout.PlayerCoinsBeforeRound.To10K();
        Count(HandleRewardCountAnimation(InitialRewardDuration, InitialRewardDelay, 0, Payout.Reward));
    }

    public void OnHide()
    {
        // Unsubscribing alone would not hold back a result, since a running spin keeps the
        // listeners it started with. Stopping its routine does.
        Wheel?.ForceStop();
        Wheel?.OnMultiplierChanged -= MultiplierChanged;
        RewardButton.Clicked -= OnRewardButtonPressed;
        Listen(false);
    }

    /// <summary>A routine that keeps the offer in step with the network. The game does not start it.</summary>
    public IEnumerator<Wait> CheckConnectionInterval()
    {
        while (true)
        {
            SetRewardInteractable(IsAdWithinReach);
            yield return Wait.Seconds(0.5f);
        }
    }

    protected override void MultiplierChanged(float value) => BonusAmountText.Text = "+" + Payout.Times(value).To10K();

    protected override void OnRouletteStops(float multiplier)
    {
        _currentMultiplier = multiplier;
        MultiplierChanged(multiplier);
        TryShowAd();
    }

    protected override void OnNoThanksButtonPressed()
    {
        SubmitResult("not_used");
        CloseOffer();
        // A third decline in a row still stores 2, the last streak length that DefaultMultipliers
        // distinguishes.
        if (_skipped < MostDeclinesCounted) _skipped++;
        Prefs.Save(SKIPPED_KEY, _skipped);
        CoinsReward.Animate(Payout.PlayerCoinsBeforeRound, Payout.PlayerCoins, UpdatePlayerCurrency, LoadNextLevel,
            NextLevelDelay);
    }

    protected override void TryShowAd()
    {
        // Checked again here because a wheel may have coasted for a while since the press, and the
        // ad can be gone by then. The player then gets the way out at once.
        if (UAdsFacade.RewardedAvailable) UAdsFacade.ShowRewarded(Placement, OnRewardedWatched);
        else ShowNoThanks();
    }

    private void OnRewardButtonPressed()
    {
        if (!UAdsFacade.RewardedAvailable) return;

        // Cutting the count short would leave a partial amount on the screen, so the full reward
        // is written in its place.
        if (StopCount()) UpdateCurrentReward(Payout.Reward, 0.15f, 1);
        RewardButton.Enabled = false;
        TakeOffer();
    }

    private void OnRewardedWatched()
    {
        // Taken before Multiply changes the reward. With 80 earned and 500 in the wallet, x3 makes
        // them 240 and 660: the reward counts from 80 to 240 while the coins fly from 420 to 660.
        var (earned, coinsBefore) = (Payout.Reward, Payout.PlayerCoinsBeforeRound);
        Payout.Multiply(_currentMultiplier);

        _rewardWatched = true;
        SubmitResult("used", IsRoulette ? Result : "x3");
        CloseOffer();
        Prefs.Save(SKIPPED_KEY, 0);
        // The count takes one half and waits out the other, so LoadNextLevel comes about Duration
        // plus NextLevelDelay from now, leaving the coin animation its full time. Only the count
        // carries the completion, so the level is left once.
        var half = CoinsReward.Duration / 2;
        Count(HandleRewardCountAnimation(half, 0, earned, Payout.Reward, LoadNextLevel, half));
        CoinsReward.Animate(coinsBefore, Payout.PlayerCoins, UpdatePlayerCurrency);
    }

    private void LoadNextLevel()
    {
        // Asks for an interstitial only after a decline; a player who has just watched a rewarded
        // ad is spared it.
        if (!_rewardWatched) World.NewEntity(new ShowInterstitialSignal { Placement = "on_no_thanks_pressed" });
        _camera?.TweenFieldOfView(_camera.FieldOfView + 5, 0.3f);
        var clouds = LoadingHandler.Instance.CloudLoading;
        clouds.CloseAnimation(0.5f, 0);
        Tweens.DelayedCall(clouds.WaitBeforeLoad, Leave, this);
    }

    private void Leave()
    {
        if (!_nextLevelWorldMap)
        {
            StateFactory.CreateState<NextLevelState>(World);
            return;
        }

        World.NewEntity(ScreenIds.NoMainScreen);
        World.NewEntity<CleanLevelSignal>();
        Tweens.DelayedCall(1, () => World.NewEntity<WorldMapLoadedSignal>(), this);
    }

    private IEnumerator<Wait> HandleRewardCountAnimation(
        float duration, float delay, int from, int to, Action? onComplete = null, float extraCompleteDelay = 0)
    {
        UpdateCurrentReward(from, 0, 0);
        if (delay > 0) yield return Wait.Seconds(delay);

        // Counting 0 to 57 in 1 second gives a punch every 0.1 seconds worth 5 each: the ninth
        // shows 45 and the tenth jumps to the exact 57. The inner loop makes up for punches missed
        // in a slow frame, and clamping t to the duration ensures that the tenth is reached. The
        // duration must be above 0, or the loop is skipped and the text stays at its first amount.
        var (punchDelta, perPunch, punch) = (duration / Punches, (to - from) / Punches, 0);
        for (var t = 0f; t < duration;)
        {
            t = Math.Min(t + Time.Delta, duration);
            while (punch < Punches && t > punchDelta * punch)
            {
                UpdateCurrentReward(++punch == Punches ? to : from + perPunch * punch, punchDelta, 1 - t / duration);
                VibroSettings.Play(HapticPreset.LightImpact);
            }

            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(NextLevelDelay + extraCompleteDelay);
        onComplete?.Invoke();
    }

    private void UpdateCurrentReward(int amount, float beat, float force)
    {
        CurrentRewardText.Text = "+" + amount.To10K();
        // The shake ends within 0.8 of the beat, before the next punch is due. Its strength runs
        // from 0.04 at force 0 to 0.64 at force 1, so a count starts hard and fades out.
        Shake(CurrentRewardText, beat * 0.8f, 0.04f * float.Lerp(1, 16, force));
    }

    private void UpdatePlayerCurrency(int amount)
    {
        PlayerCurrency.Text = amount.To10K();
        Shake(PlayerCurrency, CoinsReward.ParticleDelay * 0.8f, 0.25f);
    }

    private void SetRewardInteractable(bool interactable)
    {
        RewardButton.Interactable = interactable;
        Wheel?.RewardInteractable = interactable;
    }

    private void SubmitResult(string result, string? value = null)
    {
        var keys = AnalyticsFacade.DefaultEventCodes.AdPropertyCodes;
        var properties = new Dictionary<string, object>
        {
            [keys.Placement] = IsRoulette ? "roulette" : "get_x3",
            [keys.Result] = result,
        };
        // Declines pass no value, and their event goes out without this property.
        if (value is not null) properties["value"] = value;
        AnalyticsFacade.SubmitEvent("rewarded_ads_result", properties);
    }
}
