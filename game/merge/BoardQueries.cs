namespace Modules.MergeMechanic;

/// <summary>The questions that several systems ask of the board.</summary>
public static class BoardQueries
{
    /// <summary>The first of <paramref name="units"/> that stands on the tile, or the null entity.</summary>
    public static Entity UnitOn(Filter units, int tileID)
    {
        foreach (var unit in units)
            if (unit.Get<OnTile>().TileID == tileID) return unit;
        return default;
    }

    /// <summary>The IDs of those <paramref name="tiles"/> on which none of <paramref name="units"/> stands.</summary>
    public static List<int> FreeTiles(Filter tiles, Filter units) =>
        [.. tiles.Select(tile => tile.Get<TileViewRef>().ID).Where(id => UnitOn(units, id).IsNull)];

    /// <summary>Picks a free tile if there is one; chance has a say only when there is a choice.</summary>
    public static int? GetEmptyTileID(Filter tiles, Filter units) => FreeTiles(tiles, units) switch
    {
        [] => null,
        [var last] => last,
        var free => free[Chance.Below(free.Count)],
    };

    /// <summary>The first two of <paramref name="units"/> that would merge.</summary>
    public static (Entity A, Entity B)? FindMergePair(Filter units)
    {
        foreach (var a in units)
            foreach (var b in units)
                if (a != b && b.Get<MergeUnit>().CanAbsorb(a.Get<MergeUnit>())) return (a, b);
        return null;
    }
}
