namespace Tessaran.Engine;

/// <summary>The runtime's seeded chance.</summary>
public static class Chance
{
    /// <summary>A stream of its own for what only decorates, so that retouching an effect cannot change a battle.</summary>
    public static Random Cosmetic => Runtime.State<Streams>().Cosmetic;

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => Play.NextSingle();

    /// <summary>A direction, every one as likely as any other.</summary>
    public static Vector3 OnUnitSphere => Play.NextDirection();

    private static Random Play => Runtime.State<Streams>().Play;

    // Every step of a float's 24-bit fraction, so that the top is as likely as any other value.
    private const int Steps = 1 << 24;

    public static float Between(float min, float max) => Play.Between(min, max);

    /// <inheritdoc cref="Within(Random, float, float)"/>
    public static float Within(float min, float max) => Play.Within(min, max);

    /// <summary>An integer from <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public static int Below(int end, int min = 0) => end > min ? Play.Next(min, end) : min;

    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, where either end can come up.</summary>
    public static float Within(this Random random, float min, float max) => min + (max - min) * random.Next(Steps + 1) / (float)Steps;

    public static Vector3 NextDirection(this Random random)
    {
        var y = random.Between(-1, 1);
        var (sin, cos) = MathF.SinCos(random.Between(0, MathF.Tau));
        var ring = MathF.Sqrt(1 - y * y);
        return new Vector3(cos * ring, y, sin * ring);
    }

    private sealed class Streams
    {
        public Random Play { get; } = new(Runtime.Current.Options.Seed);
        public Random Cosmetic { get; } = new(Runtime.Current.Options.Seed ^ 0x5EED);
    }
}
