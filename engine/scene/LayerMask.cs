namespace Tessaran.Engine;

/// <summary>A set of the 32 layers. What the layers mean is the game's business.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers) bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public LayerMask With(LayerMask other) => new(Bits | other.Bits);

    public LayerMask Without(LayerMask other) => new(Bits & ~other.Bits);
}
