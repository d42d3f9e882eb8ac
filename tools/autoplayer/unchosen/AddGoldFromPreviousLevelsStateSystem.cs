namespace Modules.Tessaran.AutoPlayer.Systems;

/// <summary>Pays the gold of one more level, from the first on, as a run that starts late would have earned it.</summary>
public sealed class AddGoldFromPreviousLevelsStateSystem : StepSystem<AddGoldFromPreviousLevelsStepTag>
{
    private readonly UpgradableValue _levelGold = null!;
    private readonly WalletsFacade _wallets = null!;

    protected override void Perform(Entity brain)
    {
        _wallets.Player.Add((int)_levelGold.Value(brain.Get<AutoPlayerBrain>().CurrentLevelPurchaseCounter++));
        brain.Add<GoldIsRecivedTag>();
    }
}
