namespace Modules.Currency;

/// <summary>All the wallets. The round reward and the offline earnings start every run empty; the rest persist.</summary>
public sealed class WalletsFacade
{
    public const int StandardCount = 3;

    public WalletsFacade(int count, World? world = null)
    {
        Wallets = [.. Enumerable.Range(0, count).Select(id => new Wallet(world, id))];
        foreach (var wallet in Wallets)
            if ((WalletType)wallet.ID is not (WalletType.RoundReward or WalletType.OfflineEarnings)) wallet.Load();
    }

    public Wallet[] Wallets { get; }

    public Wallet Player => Get(WalletType.Player);

    public Wallet RoundReward => Get(WalletType.RoundReward);

    public Wallet OfflineEarnings => Get(WalletType.OfflineEarnings);

    public Wallet Get(WalletType type) => Wallets[(int)type];

    public void BindWorld(World world)
    {
        foreach (var wallet in Wallets) wallet.SetWorld(world);
    }

    public void AddRoundReward(int amount) => RoundReward.Add(amount);

    /// <summary>The round reward keeps its amount for the result screens; the next level clears it.</summary>
    public void TransitRewardToPlayer() => Player.Add(RoundReward.Amount);

    public void ClearReward() => RoundReward.Amount = 0;

    public void ConsumeOfflineEarnings() => OfflineEarnings.TransitAll(Player);

    public void Save()
    {
        foreach (var wallet in Wallets) wallet.Save();
    }

    public void Load()
    {
        foreach (var wallet in Wallets) wallet.Load();
    }
}
