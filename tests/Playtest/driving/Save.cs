namespace Tessaran.Playtest;

/// <summary>The stored preferences that a run starts from.</summary>
public sealed class Save : Dictionary<string, object>
{
    /// <summary>A player on that level, counted from 0, who has the tutorial and the dialogs behind them.</summary>
    public static Save Veteran(int level = 0, int coins = 0) => new()
    {
        ["qz_current_level"] = level,
        ["c_wallet_0"] = coins,
        ["qz_vj_tutorial_step"] = 3,
        ["qz_vj_tutorial_step3"] = 1,
        ["tutorial_powerup_deploy"] = 1,
        ["qz_fenu_tobra_rate_shown"] = 1,
        ["nb_sk_01"] = string.Join('|', Enumerable.Range(0, 6).Select(biome => $"{biome},{biome * 5 <= level}")),
        ["qz_kx_1st_open"] = string.Join('|', Enum.GetValues<CombatUnitType>().SelectMany(_ => Enumerable.Range(1, 3), (kind, tier) => $"{(int)kind},{tier},True")),
    };

    public Save With(string key, object value)
    {
        this[key] = value;
        return this;
    }

    public Save Without(string key)
    {
        Remove(key);
        return this;
    }

    public RuntimeOptions In(RuntimeOptions options) => options with { Storage = new MemoryPrefsStorage(this) };
}
