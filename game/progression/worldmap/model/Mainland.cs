namespace Modules.Tessaran.WorldMap.Components;

/// <summary>An island of the map.</summary>
public sealed class Mainland
{
    public required string Name { get; init; }

    public required Transform Transform { get; init; }

    /// <summary>The camera's pose while it shows the whole island.</summary>
    public required Transform CameraTarget { get; init; }

    public List<Region> Regions { get; init; } = [];

    public int Levels => Regions.Sum(region => region.Subregions.Count);

    public void Add(Region region) => Regions.Add(region);
}
