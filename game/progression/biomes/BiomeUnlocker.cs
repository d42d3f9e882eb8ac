using System.Diagnostics.CodeAnalysis;

/// <summary>Stores which biomes the player has been shown, as in "0,True|1,False".</summary>
[SuppressMessage("Design", "CA1050:Declare types in namespaces", Justification = "Its established name has none.")]
public sealed class BiomeUnlocker(BiomesConfig config)
{
    private const string SaveKey = "nb_sk_01";

    /// <summary>The flags by biome id. An entry with a bad id is skipped, and one with a bad flag is locked.</summary>
    public Dictionary<int, bool> Load()
    {
        var text = Prefs.GetString(SaveKey);
        if (text.Length == 0)
        {
            Save(-1);
            return config.BiomesData.ToDictionary(biome => biome.ID, _ => false);
        }

        var unlocked = new Dictionary<int, bool>();
        foreach (var pieces in text.Split('|').Select(entry => entry.Split(',')))
            if (int.TryParse(pieces[0], out var id) && id >= 0)
                unlocked.TryAdd(id, bool.TryParse(pieces.ElementAtOrDefault(1), out var flag) && flag);
        return unlocked;
    }

    /// <summary>Notes every biome that <paramref name="level"/> has reached; it lasts with the store's next save.</summary>
    public void Save(int level) =>
        Prefs.Set(SaveKey, string.Join('|', config.BiomesData.Select(biome => $"{biome.ID},{level >= biome.LevelToUnlock}")));
}
