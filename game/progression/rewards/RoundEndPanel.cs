namespace Modules.Tessaran.UI.UnityComponents;

/// <summary>
/// What the two end screens share: an offer to multiply the reward for an ad, by a fixed factor or by the roulette's, and a
/// no-thanks button that always comes back, since an ad that fails or is closed early calls nobody.
/// </summary>
public abstract class RoundEndPanel : AUIEntity
{
    // Long enough for an ad to cover the screen first.
    private const float WayOutDelay = 0.3f;

    private Routine? _noThanksRoutine;
    private Routine? _countRoutine;

    public required Label PlayerCurrency { get; init; }

    public required Label CurrentRewardText { get; init; }

    public required CoinsRewardUIComponent CoinsReward { get; init; }

    /// <summary>The controls of the form without a roulette.</summary>
    public required FixedOffer FixedOffer { get; init; }

    public RouletePanelView? RoulettePanel { get; init; }

    public RouletteConfig? RouleteConfig { get; init; }

    public bool IsRoulette => Wheel is not null;

    public Button RewardButton => Wheel?.Reward ?? FixedOffer.Reward;

    public Button NoThanksButton => Wheel?.NoThanks ?? FixedOffer.NoThanks;

    public Label BonusAmountText => Wheel?.RewardText ?? FixedOffer.BonusAmount;

    protected RouletePanelView? Wheel => RouleteConfig is { Enabled: true } ? RoulettePanel : null;

    protected World World { get; private set; } = null!;

    protected WalletsFacade Wallets { get; private set; } = null!;

    private protected RoundPayout Payout { get; private set; } = null!;

    public override void Init(World world, Entity screen)
    {
        World = world;
        Wallets = AppContainer.Instance!.Component<WalletsFacade>();
    }

    /// <summary>Writes on the button what the offer would pay in all.</summary>
    protected abstract void MultiplierChanged(float value);

    protected abstract void OnRouletteStops(float multiplier);

    protected abstract void OnNoThanksButtonPressed();

    protected abstract void TryShowAd();

    /// <summary>Hooks the way to decline and the wheel's result up for one showing, or lets go of them.</summary>
    protected void Listen(bool on)
    {
        if (on)
        {
            NoThanksButton.Clicked += OnNoThanksButtonPressed;
            Wheel?.OnRouleteStops += OnRouletteStops;
        }
        else
        {
            NoThanksButton.Clicked -= OnNoThanksButtonPressed;
            Wheel?.OnRouleteStops -= OnRouletteStops;
        }
    }

    /// <summary>
    /// Begins a showing, with the offer alone on the screen for the first <paramref name="noThanksDelay"/> seconds.
    /// </summary>
    protected void OpenOffer(Wallet reward, Wallet player, float highestMultiplier, float noThanksDelay)
    {
        Payout = new RoundPayout(reward, player);
        RoulettePanel?.SceneObject.IsActive = IsRoulette;
        FixedOffer.Reward.SceneObject.IsActive = FixedOffer.NoThanks.SceneObject.IsActive = false;
        RewardButton.SceneObject.IsActive = true;
        MultiplierChanged(highestMultiplier);
        ShowNoThanksAfter(noThanksDelay);
        Wheel?.StartRoulete();
    }

    protected void CloseOffer()
    {
        _noThanksRoutine?.Stop();
        RewardButton.SceneObject.IsActive = NoThanksButton.SceneObject.IsActive = false;
    }

    /// <summary>
    /// Goes for the ad: at once in the fixed form, else when the wheel has coasted to rest. The no-thanks button is away
    /// meanwhile, and is all that is left when the wheel refuses to stop.
    /// </summary>
    protected void TakeOffer()
    {
        if (Wheel?.StopRoulete() == false)
        {
            ShowNoThanks();
            return;
        }

        ShowNoThanksAfter(WayOutDelay, onceWheelRests: true);
        if (!IsRoulette) TryShowAd();
    }

    protected void ShowNoThanks()
    {
        _noThanksRoutine?.Stop();
        NoThanksButton.SceneObject.IsActive = true;
    }

    /// <summary>Runs a count of the reward in place of the one before.</summary>
    protected void Count(IEnumerator<Wait> steps)
    {
        StopCount();
        _countRoutine = StartRoutine(steps);
    }

    /// <summary>True when a count was running.</summary>
    protected bool StopCount()
    {
        var wasRunning = _countRoutine is { IsRunning: true };
        _countRoutine?.Stop();
        return wasRunning;
    }

    protected static void Shake(Label text, float duration, float strength)
    {
        Tweens.Kill(text.Transform);
        text.Transform.LocalScale = Vector3.One;
        text.Transform.ShakeScale(duration, strength, vibrato: 5);
    }

    private void ShowNoThanksAfter(float seconds, bool onceWheelRests = false)
    {
        NoThanksButton.SceneObject.IsActive = false;
        _noThanksRoutine?.Stop();
        _noThanksRoutine = StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            while (onceWheelRests && Wheel is { IsSpinning: true }) yield return Wait.NextFrame;
            yield return Wait.Seconds(seconds);
            ShowNoThanks();
        }
    }
}

/// <summary>The offer of a fixed multiplier: its button, the amount and claim texts on it, and the way to decline.</summary>
public sealed record FixedOffer(Button Reward, Label BonusAmount, Label Claim, Button NoThanks);
