/*
 * Fills Tower.Units for buildings that carry SpawnUnitOnTowerSignal once a level has spawned.
 * TowerTriggerSystem and TowerDestroySystem later walk that array to wake or release the
 * defenders. Init must run first, because it computes the offsets that placing a defender divides
 * by.
 */
namespace Modules.Tessaran.Combat.Systems;

/// <summary>
/// Stands the defenders on every building of a new level. They cannot be hurt, and do not walk, while it stands.
/// </summary>
public sealed class TowerSpawnUnitSystem : IInitSystem, IRunSystem
{
    private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    private readonly Filter<Tower, SpawnUnitOnTowerSignal> _towers = null!;
    private readonly UnitsViewConfig _views = null!;
    private readonly World _world = null!;
    private Vector3[] _unitsPosition = [];

    public void Init() => _unitsPosition = [.. new HexHelper(radius: 1, scale: 0.4f).GetSpiral(Vector3.Zero, steps: 3)];

    public void Run()
    {
        if (_levelSpawned.IsEmpty) return;

        foreach (var entity in _towers)
        {
            // Taken by reference so that the new array lands in the component and not in a copy.
            ref var tower = ref entity.Get<Tower>();
            tower.Units = new Entity[tower.UnitsAmount];
            for (var i = 0; i < tower.Units.Length; i++) tower.Units[i] = SpawnDefender(tower, i);
        }
    }

    private Entity SpawnDefender(in Tower tower, int index)
    {
        var defender = _world.NewEntity<LevelEntityTag>().Set(new TargetReachedTag()).Set(new InvincibleTag());
        // Comes before the lines below, which need the view's transform and the CombatUnit that
        // the view's components add.
        _views.TowerView.Create().Spawn(defender, _world);
        // Both indices wrap. With 3 spawn points, defenders 0 and 3 share point 0 and are kept
        // apart by their different spiral offsets.
        defender.ViewTransform.Position =
            tower.UnitSpawnPoint[index % tower.UnitSpawnPoint.Length].Position + _unitsPosition[index % _unitsPosition.Length];
        defender.Add<MergeUnit>().CurrentLevel = tower.UnitsLevel;

        ref var unit = ref defender.Get<CombatUnit>();
        // TowerDestroySystem subtracts the same amount when the tower falls.
        unit.AttackDistance += tower.AttackDistanceBuff;
        unit.AggroRadius += tower.AttackDistanceBuff;
        return defender;
    }
}
