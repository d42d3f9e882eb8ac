/*
 * Subtracts the frame's time from each FindDelayTag and removes the tag at zero or below, which
 * lets the unit back into FindTargetDecideSystem's filters.
 */
namespace Modules.Tessaran.Combat.Systems;

/// <summary>Counts down each unit's pause between target searches.</summary>
public sealed class FindDelayEvaluateSystem : IRunSystem
{
    private readonly Filter<FindDelayTag> _pausing = null!;
    private readonly TimeService _time = null!;

    public void Run()
    {
        foreach (var unit in _pausing)
            if ((unit.Get<FindDelayTag>().Delay -= _time.DeltaTime) <= 0) unit.Remove<FindDelayTag>();
    }
}
