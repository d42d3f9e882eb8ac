namespace Modules.Tessaran.GameUnit.Systems;

/// <summary>Shrinks the tiles away and readies every unit for the battle. The allies wait until the tiles are gone.</summary>
public sealed class PrepareUnitsAfterMergeStep : IRunSystem
{
    private const float ShrinkSeconds = 0.95f;
    private const float ShrunkScale = 0.01f;

    private readonly Filter<BattleStepStartedSignal> _battleStarted = null!;
    private readonly Filter<TileViewRef, UnityView> _tiles = null!;
    private readonly Filter<CombatUnit, UnityView> _units = null!;

    public void Run()
    {
        if (_battleStarted.IsEmpty) return;

        foreach (var tile in _tiles) Shrink(tile.ViewTransform);
        foreach (var unit in _units) Prepare(unit);
    }

    private static void Shrink(Transform tile) =>
        tile.TweenScale(ShrunkScale, ShrinkSeconds).OnComplete(() => tile.SceneObject.IsActive = false);

    private static void Prepare(Entity unit)
    {
        unit.Add<UpdateUnitStatsSignal>();
        unit.Add<InitUnitViewAnimationsTag>();
        unit.Add<AssignTargetToNavMeshSignal>();

        var agent = unit.Get<CombatUnit>().NavMeshAgent;

        // A soldier of a squad that failed to break up has no pick-up collider of its own; its body is the same box.
        var collider = unit.Add<MergeUnit>().Collider ?? unit.Get<CombatUnit>().BoxCollider;
        if (unit.Has<AllyTag>())
            unit.ViewTransform.TweenPositionY(0, ShrinkSeconds).Relative()
                .OnComplete(() => UpdateComponents(unit, agent, collider));
        else
            UpdateComponents(unit, agent, collider);
    }

    private static void UpdateComponents(Entity unit, NavAgent agent, Collider collider)
    {
        // Defenders start out as having reached their target, which keeps them on their tower.
        agent.Enabled = !unit.Has<TargetReachedTag>();
        collider.Enabled = true;
    }
}
