/*
 * Marks at most one pair per brain with target and victim tags; without a pair, it gives the brain
 * the completion tag that PurchaseStep takes off again after asking for a new unit.
 */
namespace Modules.Tessaran.AutoPlayer.Systems;

/// <summary>Merges the first pair on the board, or notes that there is none.</summary>
public sealed class MergeUnitsStateSystem : StepSystem<MergeUnitsStepTag>
{
    private readonly Filter<MergeUnit, OnTile>.Without<DestroyTag, StoneUnitTag> _units = null!;

    protected override void Perform(Entity brain)
    {
        Log.Info("Trying to find a merge pair...");
        if (FindMergePair() is var (target, victim))
        {
            target.Add<MergeTargetTag>();
            victim.Add<MergeVictimTag>();
            return;
        }

        Log.Info("Can't find any mergeable pair!");
        brain.Add<MergeIsCompleteTag>();
        brain.Remove<GoldIsRecivedTag>();
    }

    private (Entity Target, Entity Victim)? FindMergePair()
    {
        // Both orders of a pair are tried, because the victim is asked whether it can absorb the
        // target; the first match in filter order wins.
        foreach (var target in _units)
            foreach (var victim in _units)
                if (victim != target && victim.Get<MergeUnit>().CanAbsorb(target.Get<MergeUnit>())) return (target, victim);
        return null;
    }
}
