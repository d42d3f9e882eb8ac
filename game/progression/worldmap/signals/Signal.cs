namespace Modules.Tessaran.WorldMap.Extensions;

/// <summary>A signal that waits for its time.</summary>
public interface ISignalEmitter
{
    void Emit();

    /// <summary>Counts down; true when the signal is due.</summary>
    bool Tick(float dt);
}

/// <summary>Raises an empty <typeparamref name="T"/> after some game time.</summary>
public sealed class Signal<T>(World world, float duration) : ISignalEmitter where T : struct
{
    private float _duration = duration;

    public void Emit() => world.NewEntity<T>();

    public bool Tick(float dt) => (_duration -= dt) <= 0;
}

/// <summary>Holds a pending signal, on an entity of its own.</summary>
public record struct SignalEmitter(ISignalEmitter Emitter);

/// <summary>Sends timed signals.</summary>
public static class EcsWorldExtensions
{
    /// <summary>Raises <typeparamref name="T"/> after that much game time, and never before the next frame.</summary>
    public static void Emit<T>(this World world, float duration) where T : struct =>
        world.NewEntity(new SignalEmitter(new Signal<T>(world, duration)));
}
