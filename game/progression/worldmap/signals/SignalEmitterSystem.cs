/*
 * Counts the waiting emitters down by the frame's game time; when one is due, its signal is raised
 * on a new entity.
 */
using Modules.Tessaran.WorldMap.Extensions;

namespace Modules.Tessaran.WorldMap.Systems;

/// <summary>Raises the timed signals that are due.</summary>
public sealed class SignalEmitterSystem : IRunSystem
{
    private readonly Filter<SignalEmitter> _emitters = null!;
    private readonly TimeService _timeService = null!;

    public void Run()
    {
        foreach (var entity in _emitters)
        {
            var emitter = entity.Get<SignalEmitter>().Emitter;
            if (!emitter.Tick(_timeService.DeltaTime)) continue;

            emitter.Emit();
            // Makes the signal fire once, since Tick stays true at zero and below.
            entity.Remove<SignalEmitter>();
        }
    }
}
