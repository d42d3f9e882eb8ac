/*
 * Checks particle systems built from one or more ParticleStyle layers: the motion and ageing of
 * particles, starting and stopping, emitter shapes, reuse and memory use. Spawn puts an effect
 * into the scene and returns the system of its root object, and the tests then advance the sandbox
 * and inspect the live particles. Shot and Smoke are shared between tests, which vary them through
 * copies made with the with expression.
 */
namespace Tessaran.Tests;

public sealed class ParticleSystemTests : IDisposable
{
    private static readonly ParticleStyle Shot = new() { Burst = 1, Emitter = Emitter.Cone(0), Speed = 4, Lifetime = 2 };
    /// <summary>
    /// At 100 a second and half a second of life, about 50 puffs are alive once the emission is
    /// steady.
    /// </summary>
    private static readonly ParticleStyle Smoke = new() { Rate = 100, Loops = true, Lifetime = 0.5f };

    private readonly Sandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void A_particle_flies_and_ages_at_its_objects_scale(bool isLocal, float x)
    {
        var system = Spawn(
            Shot with { IsLocal = isLocal, Gravity = 2, SizeOverLife = [0, 3, 0], FadeOut = 1, Spin = 90, Angle = 0 });
        // The turn points the cone along z. In one second at scale 2, speed 4 gives z = 8 and
        // gravity 2 gives a fall of ½ · 2 · 1² · 2 = 2.
        system.Transform.LocalScale = new Vector3(2);
        system.Transform.Rotation = Quaternion.Euler(90, 0, 0);
        _sandbox.Step();
        // The object moves only after the first step has released the particle, so a local
        // particle follows to x = 10 and a free one stays at 0.
        system.Transform.Position = new Vector3(10, 0, 0);

        _sandbox.Wait(1);

        var particle = Assert.Single(system.Particles.ToArray());
        Assert.Equal(0, Vector3.Distance(new Vector3(x, -2, 8), particle.Position), 0.01);
        // One second is half of the lifetime: the size is at its peak of 3, doubled by the scale,
        // half of the colour has faded, and the spin has reached 90 degrees.
        Assert.Equal([6, 0.5, 90], new[] { particle.Size, particle.Color.A, particle.Angle }.Select(n => Math.Round(n, 2)));
    }

    [Fact]
    public void An_effect_removes_itself_once_its_last_layer_has_played_out()
    {
        var effect = Spawn(Shot with { Lifetime = 0.1f, DestroysWhenDone = true }, Shot with { Delay = 0.5f, Lifetime = 0.5f });

        // The second layer ends at 0.5 + 0.5 = 1 s. The effect must outlast its first layer, which
        // is done at 0.1 s, and be gone by 1.1 s.
        _sandbox.Wait(0.9f);
        Assert.True(effect.IsPlaying);

        _sandbox.Wait(0.2f);
        Assert.True(effect.IsDestroyed);
        Assert.Equal(0, ParticleSystem.All.Count);
    }

    [Fact]
    public void Play_and_stop_reach_every_layer()
    {
        var effect = Spawn(Shot with { PlaysOnEnable = false }, Smoke with { PlaysOnEnable = false });
        var smoke = effect.SceneObject.Children[0].Require<ParticleSystem>();
        _sandbox.Step();
        Assert.False(effect.IsPlaying);

        for (var hit = 0; hit < 3; hit++)
        {
            effect.Play();
            _sandbox.Wait(0.5f);
        }

        // The shots live for 2 s, so all three are still in flight after 1.5 s. The looping smoke
        // holds at its usual 50, so playing again did not double its rate.
        Assert.Equal(3, effect.Particles.Length);
        Assert.InRange(smoke.Particles.Length, 49, 51);

        effect.Stop();
        // Stopping ends the emission but lets living puffs age, so half a lifetime later about
        // half of the 50 remain.
        _sandbox.Wait(0.25f);
        Assert.False(effect.IsPlaying);
        Assert.InRange(smoke.Particles.Length, 24, 26);

        effect.Stop(clear: true);
        Assert.Equal(0, effect.Particles.Length + smoke.Particles.Length);
    }

    [Fact]
    public void A_reused_trail_starts_clean_and_is_evenly_spaced_on_a_long_frame()
    {
        var trail = Spawn(Smoke);
        _sandbox.Wait(1);
        trail.SceneObject.IsActive = false;
        trail.Transform.Position = new Vector3(100, 0, 0);
        trail.SceneObject.IsActive = true;
        // A step of no time lets the trail start again at 100 without releasing anything, so
        // neither old puffs nor the way from 0 to 100 may show.
        _sandbox.Runtime.Step(0);

        trail.Transform.Position = new Vector3(125, 0, 0);
        // A quarter of a second at 100 a second releases 25 puffs over 25 units, hence one at each
        // unit from 101 to 125.
        _sandbox.Runtime.Step(0.25f);

        Assert.Equal(Enumerable.Range(101, 25), trail.Particles.ToArray().Select(puff => (int)MathF.Round(puff.Position.X)));
    }

    [Fact]
    public void Emitters_keep_to_their_shapes()
    {
        Check(Emitter.Sphere(2), p => p.Position.Length() <= 2 && Vector3.Dot(p.Position.Normalized(), p.Velocity) > 0.99f);
        // At most 60 degrees from upright, a unit velocity keeps a Y of at least cos 60° = 0.5;
        // the ring's 30 degrees above the ground give sin 30° = 0.5.
        Check(Emitter.Cone(60, 1), p => p.Position.Y == 0 && p.Position.Length() <= 1 && p.Velocity.Y >= 0.5f);
        Check(Emitter.Ring(3, 30), p => Math.Abs(p.Position.Length() - 3) < 0.01f && Math.Abs(p.Velocity.Y - 0.5f) < 0.01f);
        Check(Emitter.Box(new(4, 0, 2)), p => new Bounds(default, new(4, 0, 2)).Contains(p.Position) && p.Velocity.Y == 1);

        void Check(Emitter emitter, Predicate<Particle> fits)
        {
            var system = Spawn(new ParticleStyle { Burst = 100, Emitter = emitter, Speed = 1 });
            _sandbox.Step();
            // One misfit, or a burst that falls short, brings the count below 100.
            Assert.Equal(100, Array.FindAll(system.Particles.ToArray(), fits).Length);
        }
    }

    [Fact]
    public void A_warm_effect_neither_allocates_nor_touches_the_games_chance()
    {
        var system = Spawn(Smoke with { Burst = 10 }, Shot);
        // The first replay is not measured, as it may allocate what later ones reuse.
        Replay();

        // A loaded machine can make the runtime finish compiling during a replay and allocate once for it; an effect
        // that allocates as it plays does so in every replay.
        var allocated = long.MaxValue;
        for (var replay = 0; replay < 3 && allocated > 0; replay++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Replay();
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
        // A fresh generator with the same seed gives the same first number only if the effect has
        // drawn nothing from the game's Chance.
        Assert.Equal(new Random(_sandbox.Runtime.Options.Seed).NextSingle(), Chance.Value);

        void Replay()
        {
            system.Play();
            _sandbox.Wait(3);
            _ = system.Particles;
        }
    }

    private static ParticleSystem Spawn(params ParticleStyle[] layers) =>
        Scenes.Add(ParticleSystem.Build("Effect", layers).SceneObject).Require<ParticleSystem>();
}
