namespace Modules.Tessaran.Data;

/// <summary>The landscapes: their fog, and the levels at which the player is shown a new one.</summary>
public sealed class BiomesConfig
{
    public const int LevelsPerBiome = 5;

    public bool Enabled;

    /// <summary>The preview room, spawned when a biome unlocks.</summary>
    public Template<ViewElement> BiomeView = null!;

    /// <summary>In the order of the levels and of the cards; at least one while <see cref="Enabled"/>.</summary>
    public List<BiomeData> BiomesData = [];

    /// <summary>The biomes take turns, and start over after the last.</summary>
    public BiomeData BiomeOf(int level) => BiomesData[level / LevelsPerBiome % BiomesData.Count];
}

/// <summary>One landscape: its card and its fog.</summary>
public sealed class BiomeData
{
    public string Name = "Biome Name";

    [Range(0, int.MaxValue)] public int ID;

    /// <summary>Counted from 0. A biome that is there from the start unlocks without a panel.</summary>
    public int LevelToUnlock;

    /// <summary>The picture on its card.</summary>
    public Sprite? Sprite;

    public bool FogEnabeld;
    public Color FogColor;
}
