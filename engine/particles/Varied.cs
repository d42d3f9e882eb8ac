namespace Tessaran.Engine;

/// <summary>A number that each particle rolls for itself. Write <c>2</c> for a fixed one or <c>(1, 3)</c> for a range.</summary>
public readonly record struct Varied(float Min, float Max)
{
    public static implicit operator Varied(float value) => new(value, value);

    public static implicit operator Varied((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Roll(Random random) => random.Between(Min, Max);
}
