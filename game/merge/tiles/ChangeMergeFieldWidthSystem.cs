namespace Modules.MergeMechanic;

/// <summary>Reads the stored width into the field of a new level. Not registered: the field's view does that itself.</summary>
public sealed class ChangeMergeFieldWidthSystem : IRunSystem
{
    private readonly Filter<LevelSpawnedSignal> _levelSpawnedSignal = null!;
    private readonly Filter<MergeField> _mergeField = null!;

    public void Run()
    {
        if (_levelSpawnedSignal.IsEmpty) return;

        foreach (var field in _mergeField) field.Get<MergeField>().CurrentWidthIndex = MergeFieldWidth.StoredIndex;
    }
}
