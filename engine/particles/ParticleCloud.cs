/*
 * Simulates one system's particles in a compact list. Emit rolls a mote from the style, Advance
 * ages them all and drops the expired, and Draw turns the rest into world-space particles. A local
 * cloud applies the object's placement at drawing, any other at birth.
 */
using System.Runtime.InteropServices;

namespace Tessaran.Engine;

/// <summary>The living particles of one system, oldest first. Those of a local style are kept relative to their object.</summary>
internal sealed class ParticleCloud(ParticleStyle style, bool isLocal)
{
    /// <summary>
    /// Room for a burst plus a lifetime's steady emission and a quarter more: burst 10, rate 20 and
    /// lifetime 2 give 60. The list still grows beyond that.
    /// </summary>
    private readonly List<Mote> _motes = new(style.Burst + (int)MathF.Ceiling(style.Rate * style.Lifetime.Max * 1.25f));
    private Particle[] _drawn = [];

    public int Count => _motes.Count;

    public void Clear() => _motes.Clear();

    public void Emit(Placement source, float age)
    {
        var random = Chance.Cosmetic;
        var (position, direction) = style.Emitter.Roll(random);
        // Local motes are born unscaled, since Draw applies the object's scale; using it here too
        // would count it twice.
        var birth = isLocal ? Placement.Origin : source;
        var mote = new Mote
        {
            Position = birth.Position + birth.Carry(style.Offset + position),
            Velocity = birth.Carry(direction * style.Speed.Roll(random)),
            Scale = birth.Scale,
            Lifetime = style.Lifetime.Roll(random),
            Size = style.Size.Roll(random),
            Angle = style.Angle.Roll(random),
            Spin = style.Spin.Roll(random),
            Axis = random.NextDirection(),
            Color = style.Colors[random.Next(style.Colors.Length)],
        };
        // Flies the mote through the time since its birth, and drops it if that already outlasts
        // its lifetime.
        if (mote.Fly(age, Pull(source), MathF.Exp(-style.Drag * age))) _motes.Add(mote);
    }

    public void Advance(Placement source, float seconds)
    {
        var (pull, speedKept) = (Pull(source), MathF.Exp(-style.Drag * seconds));
        var motes = CollectionsMarshal.AsSpan(_motes);
        var alive = 0;
        // Survivors move down over the dead in order, which keeps the oldest first; alive never
        // passes the mote being read.
        foreach (ref var mote in motes)
            if (mote.Fly(seconds, pull, speedKept)) motes[alive++] = mote;
        CollectionsMarshal.SetCount(_motes, alive);
    }

    public ReadOnlySpan<Particle> Draw(Placement source)
    {
        // Sized by capacity, so it is replaced only after the list has grown. The next Draw
        // overwrites the returned span.
        if (_drawn.Length < Count) _drawn = new Particle[_motes.Capacity];

        var frame = isLocal ? source : Placement.Origin;
        var next = 0;
        foreach (ref var mote in CollectionsMarshal.AsSpan(_motes))
        {
            // Stays below 1 because Fly has weeded out the rest, which keeps the style's stop
            // lookup within its arrays.
            var life = mote.Age / mote.Lifetime;
            _drawn[next++] = new Particle(
                frame.Position + frame.Carry(mote.Position),
                frame.Carry(mote.Velocity),
                mote.Size * mote.Scale * frame.Scale * style.SizeAt(life),
                mote.Angle + mote.Spin * mote.Age,
                mote.Axis,
                mote.Color * style.TintAt(life));
        }

        return _drawn.AsSpan(0, Count);
    }

    /// <summary>
    /// Turns world up into the object's space for local motes, so they fall downward however the
    /// object is tilted.
    /// </summary>
    private Vector3 Pull(Placement source) =>
        -style.Gravity * (isLocal ? Quaternion.Inverse(source.Rotation).Rotate(Vector3.Up) : Vector3.Up);

    private struct Mote
    {
        public Vector3 Position, Velocity, Axis;
        public float Scale, Age, Lifetime, Size, Angle, Spin;
        public Color Color;

        /// <summary>False once its life is over.</summary>
        public bool Fly(float seconds, Vector3 pull, float speedKept)
        {
            var before = Velocity;
            Velocity = Velocity * speedKept + pull * (Scale * seconds);
            // Moves by the mean of old and new velocity: from rest, a pull of 10 for one second
            // without drag covers 5 units.
            Position += (before + Velocity) * (seconds / 2);
            return (Age += seconds) < Lifetime;
        }
    }
}

/// <summary>Where an emitter stands in the world.</summary>
internal readonly record struct Placement(Vector3 Position, Quaternion Rotation, float Scale)
{
    public static Placement Origin => new(Vector3.Zero, Quaternion.Identity, 1);

    public Vector3 Carry(Vector3 vector) => Rotation.Rotate(vector * Scale);
}
