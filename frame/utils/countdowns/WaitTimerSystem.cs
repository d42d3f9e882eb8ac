namespace Modules.Utils;

/// <summary>Counts every <see cref="WaitTimer"/> down and removes it at zero.</summary>
public sealed class WaitTimerSystem : IRunSystem
{
    private readonly Filter<WaitTimer> _waiting = null!;
    private readonly TimeService _time = null!;

    public void Run()
    {
        foreach (var entity in _waiting)
            if ((entity.Get<WaitTimer>().RemainingTime -= _time.DeltaTime) <= 0) entity.Remove<WaitTimer>();
    }
}
