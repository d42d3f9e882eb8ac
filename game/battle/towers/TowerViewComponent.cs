namespace Modules.Tessaran.Combat.ViewComponents;

/// <summary>Makes its object an enemy building. The same object must carry a health bar.</summary>
/// <param name="isRange">Attackers leave a ranged building until no melee victim is in reach.</param>
public sealed class TowerViewComponent(Tower tower, NavObstacle navMeshObstacle, bool isGate = false, bool isRange = false)
    : ViewComponent
{
    private readonly bool _isGate = isGate;
    private readonly bool _isRange = isRange;
    private readonly NavObstacle _navMeshObstacle = navMeshObstacle;
    private readonly Tower _tower = tower;

    public override void EntityInit(Entity entity, World world, bool parentOnScene)
    {
        entity.Set(_tower with
        {
            InitPosition = Transform.Position,
            InitScale = Transform.LocalScale,
            NavMeshObstacle = _navMeshObstacle,
            Units = [],
        });
        entity.Add<SpawnUnitOnTowerSignal>();
        if (_isRange) entity.Add<RangeUnitTag>();
        else entity.Add<MeeleUnitTag>();
        entity.Add<EnemyTag>();
        if (_isGate) entity.Add<GateTag>();
    }
}
