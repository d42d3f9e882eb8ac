namespace Modules.Utils;

/// <summary>The clock that all systems of a world share, in seconds of game time.</summary>
public sealed class TimeService
{
    public float Time;
    public float DeltaTime;
    public float FixedDeltaTime;
}

/// <summary>Sets the shared clock at the start of every frame.</summary>
public sealed class UnityTimeSystem : IRunSystem
{
    private readonly TimeService _time = null!;

    public void Run() => (_time.Time, _time.DeltaTime) = (Time.Now, Time.Delta);
}

/// <summary>Sets the shared clock's step length at the start of every physics step.</summary>
public sealed class FixedTimeSystem : IRunSystem
{
    private readonly TimeService _time = null!;

    public void Run() => _time.FixedDeltaTime = Time.PhysicsStep;
}
