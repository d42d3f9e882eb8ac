namespace Tessaran.Content;

public enum Formation
{
    /// <summary>Side by side.</summary>
    Line,

    /// <summary>Two abreast.</summary>
    Column,

    /// <summary>Ranks about twice as wide as they are deep.</summary>
    Block,

    /// <summary>A filled triangle that points at the army.</summary>
    Wedge,

    /// <summary>A curved line whose ends reach toward the army.</summary>
    Crescent,

    Ring,
}

internal static class Formations
{
    /// <summary>The places of a formation, with neighbours about 1 apart and the front rank at y = 0.</summary>
    /// <param name="widest">How many fit side by side. The rest fall in behind.</param>
    public static IEnumerable<Vector2> Spots(Formation form, int count, int widest) => form switch
    {
        Formation.Column => Ranks(count, _ => Math.Min(widest, 2)),
        Formation.Block => Ranks(count, _ => Math.Min(widest, (int)MathF.Ceiling(MathF.Sqrt(count * 1.7f)))),
        Formation.Wedge => Ranks(count, rank => Math.Min(widest, rank + 1)),
        Formation.Crescent => Crescent(count, Math.Min(widest, count)),
        Formation.Ring => Ring(count),
        _ => Ranks(count, _ => widest),
    };

    private static IEnumerable<Vector2> Ranks(int count, Func<int, int> widthOf)
    {
        for (var rank = 0; count > 0; rank++)
        {
            var width = Math.Min(count, widthOf(rank));
            for (var file = 0; file < width; file++) yield return new Vector2(file - (width - 1) / 2f, rank);
            count -= width;
        }
    }

    private static IEnumerable<Vector2> Crescent(int count, int width)
    {
        var half = (width - 1) / 2f;
        return Ranks(count, _ => width)
            .Select(spot => spot with { Y = spot.Y * 1.15f + (half * half - spot.X * spot.X) / width });
    }

    private static IEnumerable<Vector2> Ring(int count)
    {
        var radius = 0.5f / float.SinPi(1f / Math.Max(count, 2));
        return Enumerable.Range(0, count)
            .Select(i => new Vector2(float.SinPi(2f * i / count), 1 - float.CosPi(2f * i / count)) * radius);
    }
}
