namespace UAds.NoAdsStateHolder;

/// <summary>Keeps the no-ads mode between runs.</summary>
public interface INoAdsStateHolder
{
    bool NoAdsEnabled { get; }

    void SetNoAds(bool noAdsEnable, bool autoSave);

    void Load();

    void Save();
}

/// <summary>Keeps the no-ads mode in the preference store, as 1 or 0.</summary>
public sealed class DefaultNoAdsStateHolder(string noAdsSaveKey) : INoAdsStateHolder
{
    public bool NoAdsEnabled { get; private set; }

    public void SetNoAds(bool noAdsEnable, bool autoSave)
    {
        NoAdsEnabled = noAdsEnable;
        if (autoSave) Save();
    }

    public void Load() => NoAdsEnabled = Prefs.GetInt(noAdsSaveKey) == 1;

    public void Save() => Prefs.Save(noAdsSaveKey, NoAdsEnabled ? 1 : 0);
}
