/*
 * Turns a spawned object's entity into a fighter from the values given to the constructor.
 * EntityInit stores the references, kind and side in CombatUnit, then adds the tags by which the
 * combat systems filter. HP, reach and the other numbers are not set here.
 */
namespace Modules.Tessaran.Combat.ViewComponents;

/// <summary>On a unit's root: makes its entity a combat unit of one kind and side.</summary>
public sealed class CombatUnitViewComponent(
    NavAgent navMeshAgent, BoxCollider collider, CombatUnitSide unitSide, CombatUnitType unitType) : ViewComponent
{
    private readonly NavAgent _navMeshAgent = navMeshAgent;
    private readonly BoxCollider _collider = collider;
    private readonly CombatUnitSide _unitSide = unitSide;
    private readonly CombatUnitType _unitType = unitType;

    public override void EntityInit(Entity entity, World world, bool parentOnScene)
    {
        // The reference is used up before the tags are added; the assignment through it writes
        // straight into the entity's component.
        ref var unit = ref entity.Add<CombatUnit>();
        (unit.NavMeshAgent, unit.BoxCollider, unit.Type, unit.Side) = (_navMeshAgent, _collider, _unitType, _unitSide);
        TagKind(entity);
        TagSide(entity);
        entity.Add<InitUnitViewAnimationsTag>();
    }

    /// <summary>
    /// Each kind gets its own tag and exactly one of the melee and ranged tags, which decides, for
    /// example, whether a tower's defender opens fire at the combat's start. A kind not listed
    /// becomes a melee Vornix.
    /// </summary>
    private void TagKind(Entity entity) => _ = _unitType switch
    {
        CombatUnitType.Robot => entity.Set(new RobotTag()).Set(new MeeleUnitTag()),
        CombatUnitType.Jetpack => entity.Set(new JetpackTag()).Set(new RangeUnitTag()),
        CombatUnitType.Solvi => entity.Set(new SolviTag()).Set(new MeeleUnitTag()),
        CombatUnitType.Starship => entity.Set(new StarshipTag()).Set(new RangeUnitTag()),
        _ => entity.Set(new VornixTag()).Set(new MeeleUnitTag()),
    };

    /// <summary>
    /// Only allies can move from the start. A boss also counts as an enemy, so filters on EnemyTag
    /// match it too. An unknown side gets no tag.
    /// </summary>
    private void TagSide(Entity entity) => _ = _unitSide switch
    {
        CombatUnitSide.Ally => entity.Set(new AllyTag()).Set(new Moveable()),
        CombatUnitSide.Enemy => entity.Set(new EnemyTag()).Set(new StaticTag()),
        CombatUnitSide.Boss => entity.Set(new EnemyTag()).Set(new BossTag()).Set(new StaticTag { Boss = true }),
        _ => entity,
    };
}
