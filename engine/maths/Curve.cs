namespace Tessaran.Engine;

/// <summary>A point of a <see cref="Curve"/> with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A number as a function of another: cubic between its keys, constant beyond them.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly List<CurveKey> _keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => _keys;

    public static Curve Constant(float value) => new(new CurveKey(0, value), new CurveKey(1, value));

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new(points.Select((p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))));

    /// <summary>A line without corners through the points.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new(points.Select((p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1, i + 1), Slope(points, i - 1, i + 1))));

    public void Add(CurveKey key) => _keys.Insert(_keys.FindLastIndex(other => other.Time <= key.Time) + 1, key);

    public float Evaluate(float time)
    {
        if (_keys.Count == 0) return 0;
        if (time <= _keys[0].Time) return _keys[0].Value;

        for (var i = 1; i < _keys.Count; i++)
            if (time < _keys[i].Time) return Between(_keys[i - 1], _keys[i], time);
        return _keys[^1].Value;
    }

    private static float Between(CurveKey a, CurveKey b, float time)
    {
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var rest = 1 - t;
        return a.Value + (b.Value - a.Value) * t * t * (3 - 2 * t) + span * t * rest * (rest * a.OutTangent - t * b.InTangent);
    }

    private static float Slope((float Time, float Value)[] points, int from, int to)
    {
        var (a, b) = (points[Math.Max(from, 0)], points[Math.Min(to, points.Length - 1)]);
        return b.Time > a.Time ? (b.Value - a.Value) / (b.Time - a.Time) : 0;
    }
}
