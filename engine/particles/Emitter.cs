namespace Tessaran.Engine;

/// <summary>Where particles are born and which way they fly, in their object's space, where +y is the axis.</summary>
public sealed class Emitter
{
    private readonly Func<Random, (Vector3, Vector3)> _roll;

    private Emitter(Func<Random, (Vector3 Position, Vector3 Direction)> roll) => _roll = roll;

    /// <summary>From one spot in every direction.</summary>
    public static Emitter Point { get; } = Sphere(0);

    /// <summary>From within a ball, outward.</summary>
    public static Emitter Sphere(float radius) => new(random =>
    {
        var direction = random.NextDirection();
        return (direction * radius * MathF.Cbrt(random.NextSingle()), direction);
    });

    /// <summary>From a disc, up to <paramref name="degrees"/> off the axis; 90 makes a dome.</summary>
    public static Emitter Cone(float degrees, float radius = 0) => new(random =>
    {
        var (outward, reach) = (Outward(random), MathF.Sqrt(random.NextSingle()));
        return (outward * radius * reach, Tilted(outward, degrees * reach));
    });

    /// <summary>From the rim of a circle, outward and raised by <paramref name="liftDegrees"/>; 90 is along the axis.</summary>
    public static Emitter Ring(float radius, float liftDegrees = 0) => new(random =>
    {
        var outward = Outward(random);
        return (outward * radius, Tilted(outward, 90 - liftDegrees));
    });

    /// <summary>From within a box, up to <paramref name="degrees"/> off the axis.</summary>
    public static Emitter Box(Vector3 size, float degrees = 0) => new(random => (
        size * new Vector3(random.Between(-0.5f, 0.5f), random.Between(-0.5f, 0.5f), random.Between(-0.5f, 0.5f)),
        Tilted(Outward(random), random.Between(0, degrees))));

    internal (Vector3 Position, Vector3 Direction) Roll(Random random) => _roll(random);

    private static Vector3 Outward(Random random)
    {
        var (sin, cos) = MathF.SinCos(random.Between(0, MathF.Tau));
        return new Vector3(cos, 0, sin);
    }

    private static Vector3 Tilted(Vector3 outward, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return outward * sin + Vector3.Up * cos;
    }
}
