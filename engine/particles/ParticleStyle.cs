namespace Tessaran.Engine;

/// <summary>
/// The recipe of one layer of an effect. Keep it in a static field and vary it by <c>with</c>. Lengths and speeds grow with
/// the scale of the object that plays it.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>Particles born at once at the start, and again at each loop.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born per second while the emission lasts.</summary>
    public float Rate { get; init; }

    /// <summary>The seconds that the emission, or one loop of it, lasts.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    public float Delay { get; init; }

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Destroys the object once this system and those below it have played out.</summary>
    public bool DestroysWhenDone { get; init; }

    public bool UsesRealTime { get; init; }

    public Emitter Emitter { get; init; } = Emitter.Point;

    /// <summary>From the object to the middle of the emitter.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Keeps the emitter's axis pointing up however the object is turned.</summary>
    public bool IsUpright { get; init; }

    /// <summary>Particles move along with their object; otherwise they are left behind in the world.</summary>
    public bool IsLocal { get; init; }

    public Varied Lifetime { get; init; } = 1;

    public Varied Speed { get; init; }

    /// <summary>The downward pull in units per second squared; negative lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly particles slow down: at 1 they keep about a third of their speed after a second.</summary>
    public float Drag { get; init; }

    public Varied Size { get; init; } = 1;

    /// <summary>
    /// Factors on the size, spread evenly over a particle's life: <c>[0, 1, 1, 0]</c> swells, holds and shrinks.
    /// </summary>
    public float[] SizeOverLife { get; init; } = [1];

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the colour; spread evenly over a particle's life.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];

    /// <summary>The last share of its life, 0 to 1, over which a particle fades away.</summary>
    public float FadeOut { get; init; }

    /// <summary>The turn at birth, in degrees.</summary>
    public Varied Angle { get; init; } = (0, 360);

    /// <summary>Degrees per second.</summary>
    public Varied Spin { get; init; }

    public ParticleShape Shape { get; init; }

    /// <summary>The shape lies level, like a shock ring on the ground, instead of facing the camera.</summary>
    public bool IsFlat { get; init; }

    /// <summary>A streak is longer than it is wide by the way it travels in this many seconds.</summary>
    public float StreakSeconds { get; init; } = 0.05f;

    /// <summary>Drawn in place of the shape.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary><see cref="Surface.Toon"/> is for meshes, which are then lit and solid.</summary>
    public Surface Surface { get; init; } = Surface.Translucent;

    internal float SizeAt(float life)
    {
        var (from, to, t) = Stops(SizeOverLife, life);
        return float.Lerp(from, to, t);
    }

    internal Color TintAt(float life)
    {
        var (from, to, t) = Stops(ColorOverLife, life);
        var tint = Color.Lerp(from, to, t);
        return life > 1 - FadeOut ? tint.WithAlpha(tint.A * (1 - life) / FadeOut) : tint;
    }

    private static (T From, T To, float Share) Stops<T>(T[] stops, float life)
    {
        var place = life * (stops.Length - 1);
        var from = (int)place;
        return (stops[from], stops[Math.Min(from + 1, stops.Length - 1)], place - from);
    }
}
