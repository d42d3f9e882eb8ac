/*
 * Supplies the white sprites that particles share and the matrix that puts a unit square in a
 * particle's place. InterfacePass multiplies that matrix into the item's and tints the sprite with
 * the particle's colour, which is why the sprites are white.
 */
namespace Tessaran.Desktop;

/// <summary>How particles look on a canvas.</summary>
internal static class ParticleSprites
{
    private static readonly Sprite SoftDisc = White(Stencil.Circle(16), blur: 31);
    private static readonly Sprite Disc = White(Stencil.Circle(30));
    private static readonly Sprite Ring = White(Stencil.Circle(27).Edge(6));
    private static readonly Sprite Spark = White(Stencil.Star(4, 31, 8));
    private static readonly Sprite Square = White(Stencil.Box(58, 58, 6));

    public static Sprite Of(ParticleShape shape) => shape switch
    {
        ParticleShape.SoftDisc => SoftDisc,
        ParticleShape.Ring => Ring,
        ParticleShape.Spark => Spark,
        ParticleShape.Square => Square,
        _ => Disc,
    };

    /// <summary>From a square of one unit to the particle's place in the world. Squares tumble like scraps of paper.</summary>
    public static Matrix3x2 Placement(in Particle particle, ParticleStyle style)
    {
        var (size, angle) = (new Vector2(particle.Size), particle.Angle * Maths.DegreesToRadians);
        // The cosine can turn negative and mirror the square, which still shows because QuadBatch
        // turns backface culling off.
        if (style.Shape == ParticleShape.Square) size.Y *= 0.7f * MathF.Cos(1.7f * angle);
        if (style.Shape == ParticleShape.Streak)
        {
            // A streak is a disc stretched along its velocity, ignoring the particle's own angle.
            // Size 4 at velocity (30, 40) with 0.1 streak seconds gives 4 + 50 * 0.1 = 9 long and
            // 4 thick.
            size.X += particle.Velocity.AsVector2().Length() * style.StreakSeconds;
            angle = MathF.Atan2(particle.Velocity.Y, particle.Velocity.X);
        }

        return (Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(angle))
            with
        { Translation = particle.Position.AsVector2() };
    }

    private static Sprite White(Stencil shape, float blur = 0) => new(64, 64, paint => paint.Fill(shape, Color.White, blur));
}
