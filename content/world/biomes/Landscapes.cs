/*
 * Maps a biome id to the Landscape its class holds; Level.Build asks here first, and an id with no
 * arm throws instead of falling back on a default.
 */
namespace Tessaran.Content;

public static class Landscapes
{
    public static Landscape Of(BiomeId biome) => biome switch
    {
        BiomeId.Meadow => Meadow.Landscape,
        BiomeId.Desert => Desert.Landscape,
        BiomeId.Snow => Snow.Landscape,
        BiomeId.Swamp => Swamp.Landscape,
        BiomeId.Lava => Lava.Landscape,
        BiomeId.Moon => Moon.Landscape,
        _ => throw new ArgumentOutOfRangeException(nameof(biome), biome, null),
    };
}
