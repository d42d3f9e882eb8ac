/*
 * Runs one showing of an end screen that counts up the round's reward and offers to multiply it
 * for a rewarded ad. OnShow opens the offer, which creates the Payout that the counter and wallet
 * texts read, so the methods using it must run after that. A press on the reward button leads
 * through TakeOffer to TryShowAd, at once or when the wheel has come to rest, and a watched ad
 * pays and recounts. That path and a decline both finish in StartNextLevel.
 */
namespace Modules.Tessaran.Ads.UnityComponents;

/// <summary>The plainer end screen, used after a loss: the same offer, but no analytics event and no interstitial.</summary>
public sealed class RoundRewardMultiplierForAdPanel : RoundEndPanel
{
    private const int CounterUpdates = 6;

    /// <summary>
    /// Kept between the request for the ad and its callback, which carries no argument.
    /// </summary>
    private float _multiplier;

    public WalletType RewardWallet { get; init; } = WalletType.RoundReward;

    public WalletType PlayerWallet { get; init; } = WalletType.Player;

    public int CurrencyRewardModifier { get; init; } = 3;

    public float InitialCoinsUpdateDuration { get; init; } = 1;

    public float InitialUpdateDelay { get; init; } = 3.3f;

    public float NextLevelTransitionAdditionalDelay { get; init; } = 0.66f;

    public float NoThanksShowTime { get; init; } = 3;

    public required RoundCompletedHeadersUIComponent Headers { get; init; }

    // The plain screen never shows the wallet in debt.
    private int StartingCoins => Math.Max(0, Payout.PlayerCoinsBeforeRound);

    public override void Init(World world, Entity screen)
    {
        base.Init(world, screen);
        // Attached once in Init, not per showing, to the button that IsRoulette selects at this
        // moment, so RouleteConfig has to be settled before.
        RewardButton.SceneObject.Add(new PointerDownListener()).OnPoinerDownAction += OnRewardButtonPressed;
    }

    public void OnHide()
    {
        RewardButton.SceneObject.IsActive = false;
        // A stopped count does not reach its onComplete, so it cannot start the next level from a
        // hidden panel.
        StopCount();
        Listen(false);
    }

    public void OnShow()
    {
        var highest = IsRoulette ? RouleteConfig!.MaxMultiplier : CurrencyRewardModifier;
        // Must precede OpenOffer: the wheel takes its stop listeners as the spin starts, and one
        // added later would miss this spin's result.
        Listen(true);
        OpenOffer(Wallets.Get(RewardWallet), Wallets.Get(PlayerWallet), highest, InitialUpdateDelay + NoThanksShowTime);
        FixedOffer.Claim.Text = $"Claim x{CurrencyRewardModifier}";
        Headers.OnShow();
        UpdateUI();
    }

    /// <summary>Shows the wallet as it was before the round and counts the reward up from nothing.</summary>
    public void UpdateUI()
    {
        ShowWallet(StartingCoins);
        Count(UpdateCounter(0, Payout.Reward, InitialCoinsUpdateDuration, InitialUpdateDelay));
    }

    /// <summary>For tuning the counter by eye.</summary>
    public void TestUpdateAmount() => Count(UpdateCounter(0, 1000, InitialCoinsUpdateDuration, 0));

    protected override void MultiplierChanged(float value) => BonusAmountText.Text = $"+{Payout.Times(value)}";

    protected override void OnRouletteStops(float multiplier) => TryShowAd(multiplier);

    protected override void TryShowAd() => TryShowAd(CurrencyRewardModifier);

    protected override void OnNoThanksButtonPressed() => NoThanksPressed();

    private void NoThanksPressed()
    {
        CloseOffer();
        if (Payout.Reward == 0) StartNextLevel();
        else CoinsAnimation(StartingCoins, StartNextLevel);
    }

    private void OnRewardButtonPressed()
    {
        RewardButton.SceneObject.IsActive = false;
        TakeOffer();
    }

    private void TryShowAd(float multiplier)
    {
        _multiplier = multiplier;
        UAdsFacade.ShowRewarded(UAdsFacade.Config.DefaultPlacements.ExtraGoldOnFinish, OnRewaredWatched);
    }

    private void OnRewaredWatched() => GetReward(_multiplier);

    private void GetReward(float multiplier)
    {
        // Read before Multiply overwrites the reward. With 50 earned and 200 in the wallet, x3
        // makes them 150 and 300, so the reward text counts from 50 to 150 and the wallet from 150
        // to 300.
        var (earned, coinsBefore) = (Payout.Reward, StartingCoins);
        Payout.Multiply(multiplier);

        CloseOffer();
        Count(UpdateCounter(earned, Payout.Reward, CoinsReward.Duration, 0, StartNextLevel));
        // No completion is passed, since the count above already leads to the next level and a
        // second call would start it twice.
        CoinsAnimation(coinsBefore, null);
    }

    private void CoinsAnimation(int from, Action? onCompleted)
    {
        CoinsReward.Animate(from, Payout.PlayerCoins, ShowWallet, Settled, NextLevelTransitionAdditionalDelay);
        PlayerCurrency.Transform.PunchScale(new Vector3(0.25f), 0.1f).WithDelay(CoinsReward.FlyTime);

        // The wallet is left at its true size before the screen moves on.
        void Settled()
        {
            Tweens.Kill(PlayerCurrency.Transform, complete: true);
            PlayerCurrency.Transform.LocalScale = Vector3.One;
            onCompleted?.Invoke();
        }
    }

    private void ShowWallet(int amount) => PlayerCurrency.Text = $"{amount}";

    private void StartNextLevel() => StateFactory.CreateState<NextLevelState>(World);

    private IEnumerator<Wait> UpdateCounter(int from, int to, float duration, float initialDelay, Action? onComplete = null)
    {
        ShowReward(from);
        yield return Wait.Seconds(initialDelay);

        // The gain is a whole-number division: from 0 to 100 in 1 second, the step is about 0.158
        // seconds and the gain 16, so six updates reach 96 and the call after the loop sets 100.
        // The 0.05 seconds held back leave some room for updates that land late, as the countdown
        // restarts from a full step each time.
        var (step, gain) = ((duration - 0.05f) / CounterUpdates, (to - from) / CounterUpdates);
        var (countdown, update) = (step, 0);
        for (var left = duration; left >= 0; left -= Time.Delta)
        {
            countdown -= Time.Delta;
            if (countdown <= 0)
            {
                countdown = step;
                ShowReward(from + ++update * gain);
                Shake(CurrentRewardText, step * 0.8f, 0.04f * update);
                VibroSettings.Play(HapticPreset.LightImpact);
            }

            yield return Wait.NextFrame;
        }

        ShowReward(to);
        yield return Wait.Seconds(NextLevelTransitionAdditionalDelay);
        onComplete?.Invoke();
    }

    private void ShowReward(int amount) => CurrentRewardText.Text = $"+{amount} ";
}
