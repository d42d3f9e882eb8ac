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

    public static float Between(float min, float max) => Play.Between(min, max);

    /// <summary>An integer from <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public static int Below(int end, int min = 0) => end > min ? Play.Next(min, end) : min;

    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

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
