namespace Modules.MergeMechanic.Systems;

/// <summary>Keeps a dragged unit's own collider out of the way of the drop cast.</summary>
public sealed class DragTargetColliderSwitcher : IRunSystem
{
    private readonly Filter<MergeUnit, DragStartSignal> _dragStart = null!;
    private readonly Filter<MergeUnit, DragEndSignal> _dragEnd = null!;

    public void Run()
    {
        foreach (var unit in _dragStart) unit.Get<MergeUnit>().Collider.Enabled = false;
        if (_dragStart.Any) VibroSettings.Play(HapticPreset.Success);

        foreach (var unit in _dragEnd) unit.Get<MergeUnit>().Collider.Enabled = true;
    }
}
