namespace Modules.Tessaran.EventHandlers;

/// <summary>
/// Shows the lost screen and pays the round's kills with a consolation on top, for a stronger next try.
/// </summary>
public sealed class OnRoundFailedEnter : IRunSystem
{
    private const float RewardModifier = 1.5f;

    private readonly Filter<RoundFailedState, StateEnter> _signal = null!;
    private readonly World _world = null!;
    private readonly WalletsFacade _wallets = null!;

    public void Run()
    {
        if (_signal.IsEmpty) return;

        _world.NewEntity(ScreenIds.RoundLost);
        _world.NewEntity(ScreenIds.NoMenu);

        _wallets.RoundReward.Amount = Coins.Multiply(_wallets.RoundReward.Amount, RewardModifier);
        _wallets.TransitRewardToPlayer();
        VibroSettings.Play(HapticPreset.Failure);
    }
}
