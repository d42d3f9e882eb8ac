namespace Modules.Tessaran.AutoPlayer.Systems;

/// <summary>Takes, by chance, the unit that a watched ad would grant. Lucky or not, the offer is then spent.</summary>
public sealed class GetUnitsStateSystem : StepSystem<GetUnitsStepTag>
{
    private readonly Filter<GetUnitRewardedClaimedTag> _claimed = null!;
    private readonly World _ecsWorld = null!;
    private readonly AutoPlayerConfig _config = null!;

    protected override void Perform(Entity brain)
    {
        if (_config.UseGetUnit && Chance.Within(0, 100) <= _config.GetUnitChance)
        {
            _ecsWorld.NewEntity<GetUnitRewardedSignal>();
            foreach (var claimer in _claimed) claimer.Remove<GetUnitRewardedClaimedTag>();
        }

        brain.Add<GetUnitRewardedClaimedTag>();
    }
}
