/*
 * Raises one unlock signal per brain in this step, without checking price or tile here.
 */
namespace Modules.Tessaran.AutoPlayer.Systems;

/// <summary>Buys the next tile.</summary>
public sealed class PurchaseTileStateSystem : StepSystem<PurchaseTilesStepTag>
{
    private readonly World _world = null!;

    protected override void Perform(Entity brain) => _world.NewEntity<UnlockTileSignal>();
}
