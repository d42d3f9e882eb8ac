namespace Modules.Tessaran.Combat.Systems;

/// <summary>Shares the level's gold evenly among its enemies, and pays each share into the round reward as they fall.</summary>
public sealed class LevelCoinsAddSystem : IRunSystem
{
    private readonly Filter<IncreasePlayerMoneySignal> _gifts = null!;
    private readonly Filter<BattleStepStartedSignal> _battleStarted = null!;
    private readonly Filter<EnemyTag> _enemies = null!;
    private readonly Filter<EnemyTag, DisableSignal> _killed = null!;
    private readonly Filter<RoundFailedState>.Without<StateEnter> _paidOut = null!;
    private readonly UpgradableValue _levelGold = null!;
    private readonly WalletsFacade _wallets = null!;
    private readonly World _world = null!;
    private int _goldPerKill;

    public void Run()
    {
        foreach (var gift in _gifts) _wallets.Player.Add(gift.Get<IncreasePlayerMoneySignal>().Value);

        if (_battleStarted.Any)
            _goldPerKill = (int)(_levelGold.Value(ProgressionInfo.CurrentLevel) / _enemies.Count);

        // A shot can outlive the last ally. Its kill would be shown and multiplied, but never paid.
        if (_killed.IsEmpty || _paidOut.Any) return;

        foreach (var _ in _killed) _wallets.AddRoundReward(_goldPerKill);
        _world.NewEntity<UpdateMergePanelTag>();
    }
}
