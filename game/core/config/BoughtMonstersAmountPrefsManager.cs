namespace Modules.Tessaran.Data;

/// <summary>The stored count that drives the unit price: 1 for a new player, and one more with every paid purchase.</summary>
public sealed class BoughtMonstersAmountPrefsManager
{
    public const string BOUGHT_MONSTERS_AMOUNT_SAVE_KEY = "qz_vj_boughtMonstersAmount";

    private int _boughtMonstersAmount;

    public BoughtMonstersAmountPrefsManager() => Load();

    public int Amount
    {
        get => _boughtMonstersAmount;
        set
        {
            _boughtMonstersAmount = value;
            Save();
        }
    }

    public void Load() => _boughtMonstersAmount = Math.Max(1, Prefs.GetInt(BOUGHT_MONSTERS_AMOUNT_SAVE_KEY, 1));

    public void Save() => Prefs.Save(BOUGHT_MONSTERS_AMOUNT_SAVE_KEY, _boughtMonstersAmount);
}
