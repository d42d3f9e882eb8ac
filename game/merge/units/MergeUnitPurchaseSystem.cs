/*
 * Spawns a unit for each order, then raises one RepositionSignal for the whole batch, because
 * spawning records a tile ID without moving the unit there.
 */
namespace Modules.MergeMechanic;

/// <summary>Makes the units that have been bought or granted.</summary>
public sealed class MergeUnitPurchaseSystem : IRunSystem
{
    private readonly Filter<PurhaceMergeUnitSignal> _signal = null!;
    private readonly World _world = null!;
    private readonly UnitsViewConfig _unitViewConfig = null!;

    public void Run()
    {
        if (_signal.IsEmpty) return;

        foreach (var signal in _signal)
        {
            var order = signal.Get<PurhaceMergeUnitSignal>();
            // Spawn logs and skips an unknown kind, and clamps the level to the unit's limits.
            UnitAssembly.Spawn(_world, _unitViewConfig, order.TypeID, order.Level, order.TileID);
        }

        _world.NewEntity<RepositionSignal>();
    }
}
