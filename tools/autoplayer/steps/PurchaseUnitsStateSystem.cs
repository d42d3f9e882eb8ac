namespace Modules.Tessaran.AutoPlayer.Systems;

/// <summary>Buys one unit.</summary>
public sealed class PurchaseUnitsStateSystem : PurchaseStep<PurchaseUnitsStepTag>;

/// <summary>Buys one unit on behalf of a skipped level, at the price and the chances of the present one.</summary>
public sealed class PurchaseUnitsFromPreviousLevelsStateSystem : PurchaseStep<PurchaseUnitsFromPreviousLevelsStepTag>;

/// <summary>Asks for a paid unit, which may make a new pair.</summary>
public abstract class PurchaseStep<TStep> : StepSystem<TStep> where TStep : struct
{
    private readonly Filter<MergeIsCompleteTag> _mergeStep = null!;
    private readonly World _world = null!;

    protected override void Perform(Entity brain)
    {
        _world.NewEntity<SpawnRandomUnitSignal>();
        foreach (var finished in _mergeStep) finished.Remove<MergeIsCompleteTag>();
    }
}
