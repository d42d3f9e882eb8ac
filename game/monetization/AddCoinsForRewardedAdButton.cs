/*
 * Works out a coin offer when the merge screen opens and pays it through the callback of a
 * rewarded ad. OnOpen must run first, as it sets the amount and enables the button; a click starts
 * the ad and disables the button until the next OnOpen.
 */
namespace Modules.Tessaran.Ads.UnityComponents;

/// <summary>
/// Offers coins for a rewarded ad, once each time the merge screen opens; more on later levels and after losses.
/// </summary>
public sealed class AddCoinsForRewardedAdButton : OfferButton
{
    private const string AdPrefix = "ad_rewarded_";

    /// <summary>
    /// Holds the sum shown on the button, which GrantReward pays out without working it out again.
    /// </summary>
    private int _offer;

    public string AdPlacement { get; init; } = "merge_stage_bonus_coins";

    public required Image CoinImage { get; init; }

    public required Sprite CoinDefault { get; init; }

    public required Sprite CoinDisabled { get; init; }

    public required Label ButtonText { get; init; }

    public required RewardButtonCoinsConfig CoinsConfig { get; init; }

    public void OnOpen()
    {
        SwitchButtonState(true);
        var levelsPerStep = CoinsConfig.RewardButtonCoinsDelta;
        // Only whole steps count: with 5 levels a step, level 12 gives 12 / 5 = 2. A step size of
        // zero means no level bonus and avoids a division by zero.
        var steps = levelsPerStep == 0 ? 0 : ProgressionInfo.CurrentLevel / levelsPerStep;
        var forLevel = Coins.Multiply(steps, CoinsConfig.RewardButtonCoinsAddAmount);
        var forLosses = Coins.Multiply(RoundFailCount.Value, CoinsConfig.AdditionalCoinsPerLose);
        _offer = Coins.Add(CoinsConfig.RewardButtonCoinsBaseAmount, Coins.Add(forLevel, forLosses));
        ButtonText.Text = $"Get\n{_offer}";
    }

    public override void SwitchButtonState(bool state)
    {
        base.SwitchButtonState(state);
        CoinImage.Sprite = state ? CoinDefault : CoinDisabled;
    }

    public override void OnButtonClick()
    {
        UAdsFacade.ShowRewarded(AdPrefix + AdPlacement, GrantReward);
        SwitchButtonState(false);
    }

    private void GrantReward()
    {
        if (AppContainer.Instance is not { } app || !app.SafeGetComponent(out WalletsFacade wallets))
        {
            Log.Error("Wallets not found, abort granting reward");
            return;
        }

        // Reached only when the wallets were found. The early return above leaves the loss count
        // as it is, so the extra for losses still counts in the next offer.
        wallets.Player.Add(_offer);
        RoundFailCount.Value = 0;
        World?.NewEntity<UpdateMergePanelTag>();
    }
}
