namespace Modules.Currency;

/// <summary>A wallet's id, and its index in the <see cref="WalletsFacade"/>.</summary>
public enum WalletType { Player, RoundReward, OfflineEarnings }

/// <summary>A wallet changed. Each change raises its own, which lasts to the end of the frame.</summary>
public struct CurrencyChangedSignal;

/// <summary>An amount of coins that is saved, and announced to the world, at every change.</summary>
public sealed class Wallet(World? world, int id)
{
    public const string WALLET_SAVE_KEY = "c_wallet_";

    private readonly string _saveKey = WALLET_SAVE_KEY + id;
    private World? _world = world;
    private int _amount;

    public Wallet(int id) : this(null, id) { }

    public int ID => id;

    public int Amount
    {
        get => _amount;
        set
        {
            _amount = value;
            _world?.NewEntity<CurrencyChangedSignal>();
            Save();
        }
    }

    /// <summary>Pays coins in; a full wallet stays full.</summary>
    public void Add(int coins) => Amount = Coins.Add(Amount, coins);

    public void Save() => Prefs.Save(_saveKey, _amount);

    /// <summary>A stored debt, which no play can run up or pay off, reads as an empty wallet.</summary>
    public void Load() => _amount = Math.Max(0, Prefs.GetInt(_saveKey));

    public void TransitAll(Wallet target)
    {
        target.Add(Amount);
        Amount = 0;
    }

    public void SetWorld(World? world) => _world = world;
}
