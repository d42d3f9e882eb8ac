namespace Tessaran.Engine;

/// <summary>Finds the walkers near a walker. Each is entered in every cell it covers, so a giant slows no search.</summary>
internal sealed class NeighbourGrid
{
    private const float CellSize = 1.5f;

    // The grid wraps around, so it needs no bounds; walkers that share a cell from afar fail the distance test.
    private const int Cells = 64;

    private readonly int[] _firstEntry = new int[Cells * Cells];
    private readonly List<(Walker Walker, int Next)> _entries = [];
    private readonly List<Neighbour> _found = [];
    private int _search;

    public void Fill(List<Walker> walkers)
    {
        Array.Fill(_firstEntry, -1);
        _entries.Clear();
        foreach (var walker in walkers)
        {
            var (left, bottom, right, top) = Cover(walker.Position, walker.Radius);
            for (var y = bottom; y <= top; y++)
                for (var x = left; x <= right; x++)
                {
                    _entries.Add((walker, _firstEntry[Cell(x, y)]));
                    _firstEntry[Cell(x, y)] = _entries.Count - 1;
                }
        }
    }

    /// <summary>Lets go of the walkers, which may be gone by the next time the crowd moves.</summary>
    public void Forget()
    {
        Array.Fill(_firstEntry, -1);
        _entries.Clear();
        _found.Clear();
    }

    /// <summary>The others whose rim is within <paramref name="range"/> of the walker's; good until the next call.</summary>
    public ReadOnlySpan<Neighbour> Around(Walker walker, float range)
    {
        _found.Clear();
        walker.LastSearch = ++_search;
        var (left, bottom, right, top) = Cover(walker.Position, walker.Radius + range);
        for (var y = bottom; y <= top; y++)
            for (var x = left; x <= right; x++)
                for (var entry = _firstEntry[Cell(x, y)]; entry >= 0; entry = _entries[entry].Next)
                {
                    var other = _entries[entry].Walker;
                    if (other.LastSearch == _search) continue;

                    other.LastSearch = _search;
                    var reach = walker.Radius + other.Radius + range;
                    if (Vector2.DistanceSquared(walker.Position, other.Position) < reach * reach) _found.Add(Neighbour.Of(walker, other));
                }

        return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_found);
    }

    private static int Cell(int x, int y) => (y & (Cells - 1)) * Cells + (x & (Cells - 1));

    private static (int Left, int Bottom, int Right, int Top) Cover(Vector2 centre, float radius) =>
        (Line(centre.X - radius), Line(centre.Y - radius), Line(centre.X + radius), Line(centre.Y + radius));

    private static int Line(float coordinate) => (int)MathF.Floor(coordinate / CellSize);
}

/// <summary>Another walker as one sees it; <paramref name="Gap"/> is between their rims, negative in an overlap.</summary>
internal readonly record struct Neighbour(Walker Other, Vector2 Direction, float Distance, float Gap)
{
    public static Neighbour Of(Walker walker, Walker other)
    {
        var offset = other.Position - walker.Position;
        var distance = offset.Length();
        var direction = distance > 1e-4f ? offset / distance : Parting(walker.Index, other.Index);
        return new Neighbour(other, direction, distance, distance - walker.Radius - other.Radius);
    }

    /// <summary>For two on the very same spot: opposite for each of them, and different from pair to pair.</summary>
    private static Vector2 Parting(int own, int other)
    {
        var (sin, cos) = MathF.SinCos(own + other);
        return new Vector2(cos, sin) * Math.Sign(other - own);
    }
}
