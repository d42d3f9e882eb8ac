namespace Modules.Tessaran;

/// <summary>The stored number of rounds lost since the last win, or since the player last took a rewarded offer.</summary>
public static class RoundFailCount
{
    public const string Key = "qz_vj_level_fail_count";

    public static int Value
    {
        get => Math.Max(0, Prefs.GetInt(Key));
        set => Prefs.Save(Key, value);
    }
}
