/*
 * Reads an island's drawing into hexagon cells and builds its mesh. The constructor turns each
 * biome letter into a cell, shifts the cells so that the island's middle is the origin, and only
 * then has MapLand build the mesh, which reads Cells and Coast.
 */
namespace Tessaran.Content;

/// <summary>One hexagon of land, placed from its island's centre.</summary>
internal readonly record struct MapCell(Vector3 Position, MapBiome Biome, char Feature)
{
    public bool IsLevel => char.IsDigit(Feature);
}

/// <summary>An island of the <see cref="MapChart"/>, read into cells.</summary>
internal sealed class MapIsland
{
    private const int CharactersPerCell = 4;

    public MapIsland(string name, Vector3 position, (char Letter, MapBiome Biome)[] regions, string drawing)
    {
        (Name, Position, Biomes) = (name, position, [.. regions.Select(region => region.Biome)]);
        var rows = drawing.Split('\n');
        var biomeOf = regions.ToDictionary();
        // Four characters make one hexagon's width, so a row indented by two more lies half a
        // hexagon aside; each row is 3 further south. The character after the letter is the
        // feature, so a letter may not end its row.
        MapCell[] cells =
        [
            .. from row in rows.Index()
               from mark in row.Item.Index()
               where biomeOf.ContainsKey(mark.Item)
               let place = new Vector3(mark.Index * MapHex.Width / CharactersPerCell, 0, -row.Index * MapHex.RowPitch)
               select new MapCell(place, biomeOf[mark.Item], row.Item[mark.Index + 1]),
        ];
        var centre = CentreOf(cells);
        Cells = Array.ConvertAll(cells, cell => cell with { Position = cell.Position - centre });
        Scenery = Models.Mesh(builder => builder.Island(this));
    }

    public string Name { get; }

    public Vector3 Position { get; }

    /// <summary>Its regions in the order of play.</summary>
    public MapBiome[] Biomes { get; }

    public MapCell[] Cells { get; }

    public Mesh Scenery { get; }

    /// <summary>
    /// The count includes the cell itself: an inland one finds 7, itself and six neighbours a width
    /// away.
    /// </summary>
    public IEnumerable<MapCell> Coast =>
        Cells.Where(cell => Cells.Count(other => Vector3.Distance(other.Position, cell.Position) < MapHex.Width * 1.1f) < 7);

    /// <summary>
    /// The middle of the bounding box, not the mean, so a crowded side doesn't pull it. An empty
    /// array throws.
    /// </summary>
    public static Vector3 CentreOf(MapCell[] cells)
    {
        var places = Array.ConvertAll(cells, cell => cell.Position);
        return (places.Aggregate(Vector3.Min) + places.Aggregate(Vector3.Max)) / 2;
    }

    public MapCell[] LevelsOf(MapBiome biome) =>
        [.. Cells.Where(cell => cell.IsLevel && cell.Biome == biome).OrderBy(cell => cell.Feature)];
}
