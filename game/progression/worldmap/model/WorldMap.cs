namespace Modules.Tessaran.WorldMap.Components;

/// <summary>A place in a list of the map, with the number of the first level that lies there.</summary>
public readonly record struct MapIndex(int Index, int FirstLevel)
{
    public static MapIndex NotFound => new(-1, -1);
}

/// <summary>The board of all levels: mainlands hold regions, and regions hold one subregion for each level.</summary>
public partial struct WorldMap
{
    public Transform Player;
    public Transform Arrow;
    public Transform Base;
    public Transform Boss;

    /// <summary>The height of a column at scale 1.</summary>
    public float MeshThickness;

    public float Multiplier;
    public float ScaleStep;

    /// <summary>Its parent holds the figures while they are in no region.</summary>
    public Transform CameraTarget;

    public List<Mainland> Mainlands;

    /// <summary>For authoring only; the game does not read it.</summary>
    public Transform? Target;

    public Mainland CurrentLand { get; private set; }

    public Region CurrentRegion { get; private set; }

    public Subregion CurrentSubregion { get; private set; }

    public MapIndex CurrentLandIndecies { get; private set; }

    public MapIndex CurrentRegionIndecies { get; private set; }

    public MapIndex CurrentSubregionIndecies { get; private set; }

    /// <summary>No level of the current region has been entered yet.</summary>
    public bool FirstTimeEnterRegion { get; private set; }

    /// <summary>The level lies beyond the last mainland, so there is no place to show.</summary>
    public bool Finished { get; private set; }

    /// <summary>The level that the map shows, which lags behind the player's until it has travelled.</summary>
    public int Level { get; private set; }

    public readonly int CurrentSubregionIdx => CurrentSubregionIndecies.Index;

    /// <summary>How much higher a figure stands on each next step.</summary>
    public readonly float StepHeight => MeshThickness * Multiplier;

    /// <summary>How much more a column is stretched on each next step.</summary>
    public readonly float StepScale => ScaleStep * Multiplier;

    private readonly IEnumerable<Region> Regions => Mainlands.SelectMany(mainland => mainland.Regions);

    public void Initialize(int level, WorldMapConfig config)
    {
        Level = level;
        var land = FindMainland(level);
        var region = FindRegion(land, CurrentLandIndecies.FirstLevel, level);
        var subregion = FindSubregion(region, CurrentRegionIndecies.FirstLevel, level);
        Finished = subregion is null;
        if (subregion is not null) (CurrentLand, CurrentRegion, CurrentSubregion) = (land!, region!, subregion);
        FirstTimeEnterRegion = CurrentSubregionIdx == 0;

        ToggleDetails(false);
        ToggleFigures(false, NoLaterLevel);
        ToggleArrow(false, 0, 0);
        Colorize(config);
    }

    public Mainland? FindMainland(int level)
    {
        (var mainland, CurrentLandIndecies) = Find(Mainlands, 0, level, mainland => mainland.Levels);
        return mainland;
    }

    /// <summary><paramref name="landIndex"/> is the mainland's first level.</summary>
    public Region? FindRegion(Mainland? mainland, int landIndex, int level)
    {
        (var region, CurrentRegionIndecies) = Find(mainland?.Regions, landIndex, level, region => region.Subregions.Count);
        return region;
    }

    /// <summary><paramref name="regionIndex"/> is the region's first level.</summary>
    public Subregion? FindSubregion(Region? region, int regionIndex, int level)
    {
        (var subregion, CurrentSubregionIndecies) = Find(region?.Subregions, regionIndex, level, _ => 1);
        return subregion;
    }

    /// <summary>Moves on by one level. True, with the subregion just completed, while that stays inside the region.</summary>
    public bool Travel(out int subregionIdx)
    {
        var completed = CurrentSubregionIdx;
        CurrentSubregionIndecies = new MapIndex(completed + 1, ++Level);
        Log.Info($"Subregion:{CurrentSubregionIdx} - {Level}");

        var inside = CurrentSubregionIdx < CurrentRegion.Subregions.Count;
        subregionIdx = inside ? completed : -1;
        if (inside) CurrentSubregion = CurrentRegion.Subregions[CurrentSubregionIdx];
        else TravelToNextRegion();
        return inside;
    }

    public void EnterRegion() => FirstTimeEnterRegion = false;

    public readonly void ToggleDetails(bool value)
    {
        foreach (var region in Regions) region.ToggleDetails(value);
    }

    public readonly void Colorize(WorldMapConfig config)
    {
        var passed = true;
        foreach (var region in Regions)
        {
            var current = !Finished && region == CurrentRegion;
            region.ColorRegion(current ? config.Current : passed ? config.Unlocked : config.Locked);
            passed &= !current;
        }
    }

    public readonly void ColorCurrent(ColorData colorData, float duration, float delay) =>
        CurrentRegion.ColorRegion(colorData, duration, delay);

    private static (T? Place, MapIndex Index) Find<T>(List<T>? places, int first, int level, Func<T, int> levelsIn)
        where T : class
    {
        for (var i = 0; i < places?.Count; first += levelsIn(places[i++]))
            if (first <= level && level < first + levelsIn(places[i])) return (places[i], new MapIndex(i, first));
        return (null, MapIndex.NotFound);
    }

    /// <summary>Past the last region the current places stay what they were, for the camera to linger on.</summary>
    private void TravelToNextRegion()
    {
        FirstTimeEnterRegion = true;
        CurrentSubregionIndecies = new MapIndex(0, Level);
        CurrentRegionIndecies = new MapIndex(CurrentRegionIndecies.Index + 1, Level);
        Log.Info($"Region:{CurrentRegionIndecies.Index} - {Level}");

        if (CurrentRegionIndecies.Index == CurrentLand.Regions.Count)
        {
            Log.Info("LAND");
            CurrentRegionIndecies = new MapIndex(0, Level);
            CurrentLandIndecies = new MapIndex(CurrentLandIndecies.Index + 1, Level);
            Finished = CurrentLandIndecies.Index == Mainlands.Count;
            if (Finished)
            {
                Log.Info("Completed all mainlands");
                return;
            }
            CurrentLand = Mainlands[CurrentLandIndecies.Index];
        }

        CurrentRegion = CurrentLand.Regions[CurrentRegionIndecies.Index];
        CurrentSubregion = CurrentRegion.Subregions[0];
    }
}
