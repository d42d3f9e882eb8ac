namespace Tessaran.Content;

/// <summary>
/// Random numbers for scenery. They depend on the seed alone, and leave the game's <see cref="Chance"/> untouched.
/// </summary>
public sealed class Dice(string seed)
{
    private uint _state = seed.Aggregate(2166136261, (hash, letter) => (hash ^ letter) * 16777619);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value
    {
        get
        {
            var bits = _state += 0x9E3779B9;
            bits = (bits ^ bits >> 16) * 0x21F0AAAD;
            bits = (bits ^ bits >> 15) * 0x735A2D97;
            return (bits >> 8) / (float)(1 << 24);
        }
    }

    public float Between(float low, float high) => float.Lerp(low, high, Value);

    public float Within(float reach) => Between(-reach, reach);

    public T Pick<T>(params ReadOnlySpan<T> items) => items[(int)(Value * items.Length)];

    /// <summary>A turn about the upright axis, in Euler degrees.</summary>
    public Vector3 Yaw() => new(0, Value * 360, 0);

    /// <summary>The colour, a little lighter or darker.</summary>
    public Color Vary(Color color, float amount) =>
        Within(amount) is var shift && shift > 0 ? color.Lighter(shift) : color.Darker(-shift);
}
