namespace Tessaran.Engine;

/// <summary>The picture on a particle that has no mesh.</summary>
public enum ParticleShape
{
    SoftDisc,
    Disc,
    Ring,

    /// <summary>A four-pointed glint.</summary>
    Spark,

    /// <summary>Drawn out along its velocity.</summary>
    Streak,
    Square,
}

/// <summary>One particle as it is to be drawn, in world space.</summary>
/// <param name="Size">The width of its shape, or the scale of its mesh.</param>
/// <param name="Angle">Degrees turned: a shape within its own plane, a mesh about <paramref name="Axis"/>.</param>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Angle, Vector3 Axis, Color Color)
{
    /// <summary>The rotation of a mesh particle.</summary>
    public Quaternion Rotation => Quaternion.CreateFromAxisAngle(Axis, Angle * Maths.DegreesToRadians);
}
