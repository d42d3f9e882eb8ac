namespace Modules.Utils;

/// <summary>Counts every <see cref="LiveTime"/> down and ends its entity at zero. No provider registers it.</summary>
public sealed class LiveTimeSystem : IRunSystem
{
    private readonly Filter<LiveTime> _living = null!;
    private readonly TimeService _time = null!;

    public void Run()
    {
        foreach (var entity in _living)
            if ((entity.Get<LiveTime>().RemainingTime -= _time.DeltaTime) <= 0) entity.Destroy();
    }
}
