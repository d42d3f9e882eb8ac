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

    /// <summary>The first two of <paramref name="units"/> that would merge.</summary>
    public static (Entity A, Entity B)? FindMergePair(Filter units)
    {
        foreach (var a in units)
            foreach (var b in units)
                if (a != b && b.Get<MergeUnit>().CanAbsorb(a.Get<MergeUnit>())) return (a, b);
        return null;
    }
}
