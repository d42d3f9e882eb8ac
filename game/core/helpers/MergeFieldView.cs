namespace Modules.Tessaran.ViewComponents;

/// <summary>Turns a level's field into the merge field of the stored width.</summary>
public sealed class MergeFieldView : ViewElement
{
    protected override void OnSpawn(Entity entity, World world)
    {
        base.OnSpawn(entity, world);
        entity.Set(new MergeField { Transform = Transform, CurrentWidthIndex = MergeFieldWidth.StoredIndex });
    }
}
