namespace Modules.MergeMechanic.ViewComponents;

/// <summary>Lets one look serve several levels: it shows one pair of objects a level, and reports the level.</summary>
public sealed class ObjectHolderView(IReadOnlyList<ObjectHolderEditorData> objects, Action<int>? onLevelChanged = null)
    : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene) =>
        entity.Set(new UnitLevelHolder([.. objects.Select(level => level.Pair)], onLevelChanged));
}

/// <summary>The two objects that show at one level.</summary>
public readonly record struct ObjectHolderEditorData(SceneObject Object1, SceneObject Object2)
{
    public (SceneObject, SceneObject) Pair => (Object1, Object2);
}
