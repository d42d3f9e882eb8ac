/*
 * Queries each area's box once per spawned level and stores the entities found, which
 * CombatAreaTriggerSystem later wakes.
 */
namespace Modules.Tessaran.Combat.Systems;

/// <summary>When a level has spawned, lets each area note the units and buildings that stand in its box.</summary>
public sealed class InitCombatTriggerAreas : IRunSystem
{
    private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    private readonly Filter<CombatTriggerArea> _areas = null!;
    private readonly List<Collider> _found = [];

    public void Run()
    {
        if (_levelSpawned.IsEmpty) return;

        foreach (var entity in _areas)
        {
            // Taken by reference, so the arrays assigned below land in the component and not in a
            // copy.
            ref var area = ref entity.Get<CombatTriggerArea>();
            Physics.OverlapBox(area.Collider.Bounds, LayerMask.All, _found);
            area.UnitsInArea = Found<CombatUnit>();
            area.TowersInArea = Found<Tower>();
            area.Collider.Enabled = false;
        }

        _found.Clear();
    }

    /// <summary>
    /// Looks for the link on the collider's own object only; scenery without one becomes the null
    /// entity, which the filter drops.
    /// </summary>
    private Entity[] Found<T>() where T : struct =>
        [.. _found.Select(collider => collider.SceneObject.Get<EntityRef>()?.Entity ?? default).Where(entity => entity.Has<T>())];
}
