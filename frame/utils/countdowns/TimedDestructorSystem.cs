namespace Modules.Utils;

/// <summary>Counts every <see cref="DestroyTag"/> down and ends its entity at zero.</summary>
public sealed class TimedDestructorSystem : IRunSystem
{
    private readonly Filter<DestroyTag> _dying = null!;
    private readonly TimeService _time = null!;

    public void Run()
    {
        foreach (var entity in _dying)
            if ((entity.Get<DestroyTag>().DestroyTime -= _time.DeltaTime) <= 0) entity.Destroy();
    }
}
