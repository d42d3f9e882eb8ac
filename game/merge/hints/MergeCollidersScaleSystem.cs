/*
 * Changes collider sizes at the two ends of a drag: partners grow when a unit is picked up, and
 * every unit on a tile returns to the default size when it is let go.
 */
namespace Modules.Tessaran.MergeHint.Systems;

/// <summary>Enlarges the partners of a dragged unit, so that a drop near one still merges.</summary>
public sealed class MergeCollidersScaleSystem : IRunSystem
{
    private readonly Filter<DragStartSignal> _dragStart = null!;
    private readonly Filter<DragEndSignal> _dragEnd = null!;
    private readonly Filter<MergeUnit, DragTargetTag> _dragging = null!;
    private readonly Filter<MergeUnit, OnTile>.Without<DestroyTag> _units = null!;
    private readonly HintConfig _hintConfig = null!;

    public void Run()
    {
        if (_dragStart.Any)
            foreach (var dragged in _dragging) EnlargePartnersOf(dragged);

        // Resetting all units saves remembering which ones were enlarged. It runs after the
        // enlarging, so a pick-up and a release in one frame still end at the default size.
        if (_dragEnd.Any)
            foreach (var unit in _units) unit.Get<MergeUnit>().Collider.Size = _hintConfig.DefaultColliderSize;
    }

    private void EnlargePartnersOf(Entity dragged)
    {
        foreach (var unit in _units)
            if (unit != dragged && unit.Get<MergeUnit>().CanAbsorb(dragged.Get<MergeUnit>()))
                unit.Get<MergeUnit>().Collider.Size = _hintConfig.OnMergeColliderSize;
    }
}
