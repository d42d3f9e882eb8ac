namespace Modules.MergeMechanic;

/// <summary>Picks up the unit that was pressed.</summary>
public sealed class StartDragMergeUnitSystem : IRunSystem
{
    private readonly Filter<MergeUnit, UnityView, PointerDown> _unitsStartDrag = null!;
    private readonly Filter<DragTargetTag> _dragging = null!;
    private readonly Filter<SellPitTutorialActiveTag> _tutorial = null!;

    public void Run()
    {
        foreach (var unit in _unitsStartDrag)
        {
            // With two units in the air, one could be dropped on the other's tile.
            if (_dragging.Any) return;
            if (_tutorial.Any && !unit.Has<StoneUnitTag>()) continue;

            unit.Add<DragTargetTag>();
            unit.Add<DragStartSignal>();
        }
    }
}
