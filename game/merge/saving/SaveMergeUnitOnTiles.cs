/*
 * Hands the whole army to SaveConfig at most once a run, leaving out units marked for destruction
 * and stones, whose tiles SaveStoneUnitState stores under a key of their own.
 */
namespace Modules.MergeMechanic;

/// <summary>Saves the army after every drop and every purchase.</summary>
public sealed class SaveMergeUnitOnTiles : IRunSystem
{
    private readonly Filter<PurhaceMergeUnitSignal> _signal = null!;
    private readonly Filter<DragEndSignal> _dragEnd = null!;
    private readonly Filter<MergeUnit, OnTile>.Without<DestroyTag, StoneUnitTag> _units = null!;
    private readonly SaveConfig _saveConfig = null!;

    public void Run()
    {
        if (_signal.Any || _dragEnd.Any) _saveConfig.SaveUnits(_units);
    }
}
