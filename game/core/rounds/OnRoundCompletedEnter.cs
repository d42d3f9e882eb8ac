namespace Modules.Tessaran.EventHandlers;

/// <summary>Pays a won round, advances the level and shows the reward screen, or first the rate dialog when that is due.</summary>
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

        _world.NewEntity(new ShowScreenTag(0, ShowScreenTag.None));
        _world.NewEntity(RateUs.CanShow(_config) && _brain.IsEmpty ? new ShowScreenTag(3, 0) : new ShowScreenTag(0, 2));
        _world.NewEntity(new ShowScreenTag(4, ShowScreenTag.None));

        _wallets.TransitRewardToPlayer();
        ProgressionInfo.CurrentLevel++;
        ProgressionInfo.Save();
        VibroSettings.Play(HapticPreset.Success);
    }
}
