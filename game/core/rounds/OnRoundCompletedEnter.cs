namespace Modules.Tessaran.EventHandlers;

/// <summary>
/// Pays a won round, advances the level and shows the reward screen, or first the rate dialog if due.
/// </summary>
public sealed class OnRoundCompletedEnter : IRunSystem
{
    private readonly Filter<RoundCompletedState, StateEnter> _signal = null!;
    private readonly Filter<AutoPlayerBrain> _brain = null!;
    private readonly World _world = null!;
    private readonly WalletsFacade _wallets = null!;
    private readonly RateUsConfig _config = null!;

    public void Run()
    {
        if (_signal.IsEmpty) return;

        _world.NewEntity(ScreenIds.NoMainScreen);
        _world.NewEntity(RateUs.CanShow(_config) && _brain.IsEmpty ? ScreenIds.RateDialog : ScreenIds.RoundWon);
        _world.NewEntity(ScreenIds.NoMenu);

        _wallets.TransitRewardToPlayer();
        ProgressionInfo.CurrentLevel++;
        ProgressionInfo.Save();
        VibroSettings.Play(HapticPreset.Success);
    }
}
