namespace Tessaran.Content;

/// <summary>The biomes in the order of play. The numbers are their ids in the save.</summary>
public enum BiomeId { Meadow, Desert, Snow, Swamp, Lava, Moon }

/// <summary>How one biome looks: its colours, its road and what stands beside it.</summary>
public sealed class Landscape
{
    public required Color Ground { get; init; }

    /// <summary>The blotches that break up the ground.</summary>
    public required Color GroundPatch { get; init; }

    public required Color Road { get; init; }

    /// <summary>The flagstones under the board.</summary>
    public required Color Plaza { get; init; }

    /// <summary>What flows in the streams.</summary>
    public required Color Liquid { get; init; }

    public required Color Bank { get; init; }

    public required Color Bridge { get; init; }

    /// <summary>The walls of buildings and the plaza's rim.</summary>
    public required Color Stone { get; init; }

    /// <summary>Models the pattern on one stretch of road, whose middle is the origin. It stays below y = 0.</summary>
    public required Action<MeshBuilder, Dice> Paving { get; init; }

    /// <summary>Models one stretch of the road's right edge, which runs along x = 0.</summary>
    public required Action<MeshBuilder, Dice> Edging { get; init; }

    /// <summary>Low things for the roadside. One that is listed twice is twice as common.</summary>
    public required Prop[] Small { get; init; }

    /// <summary>What the land is covered with.</summary>
    public required Prop[] Large { get; init; }

    /// <summary>Sights that the army passes now and then.</summary>
    public required Prop[] Landmarks { get; init; }

    public required Prop Obstacle { get; init; }

    internal Roadway Roadway => LazyInitializer.EnsureInitialized(ref field, () => new Roadway(this));

    internal Blueprint[] Blueprints => LazyInitializer.EnsureInitialized(ref field, () => Blueprint.AllIn(Stone));
}
