using Modules.ViewHub;

namespace Modules.LevelSpawner;

internal static class LevelEntities
{
    /// <summary>Turns every active view element of the tree into an entity of the level.</summary>
    public static void SpawnLevelElements(this World world, SceneObject root)
    {
        foreach (var element in root.AllInTree<ViewElement>()) element.Spawn(world.NewEntity<LevelEntityTag>(), world);
    }
}
