namespace Modules.Tessaran.Chest.Systems;

/// <summary>Pays for a broken chest and mends it, each time harder and richer. The game does not register it.</summary>
public sealed class ChestCoinsRewardSystem : IRunSystem
{
    private readonly Filter<Components.Chest, UnityView, ChestDestroyedSignal>.Without<DisableTag> _broken = null!;
    private readonly ChestConfig _config = null!;
    private readonly WalletsFacade _wallets = null!;

    public void Run()
    {
        foreach (var entity in _broken)
        {
            ref var chest = ref entity.Get<Components.Chest>();
            _wallets.AddRoundReward(_config.CoinsPerTick + _config.TickDelta * chest.DeathCount);
            chest.DeathCount++;
            chest.HP = _config.DamagePerTick + _config.TickDelta * chest.DeathCount;

            var amount = Chance.Below(_config.MaxCoinAmount + 1, _config.MinCoinAmount);
            entity.Set(new SpawnCoinSignal { Amount = amount, Point = entity.ViewTransform.Position });
        }
    }
}
