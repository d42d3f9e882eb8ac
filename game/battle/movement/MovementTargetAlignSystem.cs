/*
 * Sets the rotation of units' waypoints to one of two fixed headings, which the march then follows
 * because it moves each waypoint along its own forward direction.
 */
namespace Modules.Tessaran.Combat.Systems;

/// <summary>Points the movement target of a unit with nobody to attack along the road, toward the other side.</summary>
public sealed class MovementTargetAlignSystem : IRunSystem
{
    private static readonly Quaternion UpTheRoad = Quaternion.Identity;
    /// <summary>
    /// Half a turn about the vertical axis, so forward becomes negative Z.
    /// </summary>
    private static readonly Quaternion DownTheRoad = Quaternion.Euler(0, 180, 0);

    private readonly Filter<CombatUnit, AllyTag, UpdateCombatTargetTag>.Without<DestroyTag> _searchingAllies = null!;
    private readonly Filter<CombatUnit, EnemyTag, UpdateCombatTargetTag>.Without<DestroyTag> _searchingEnemies = null!;
    private readonly Filter<CombatUnit, AllyTag>.Without<DestroyTag> _allies = null!;
    private readonly Filter<CombatEndedSignal> _combatEnded = null!;

    public void Run()
    {
        // While fighting, waypoints are turned to look at targets. When a combat ends, all allies
        // are therefore realigned, not just those searching for a target.
        Align(_combatEnded.Any ? _allies : _searchingAllies, UpTheRoad);
        Align(_searchingEnemies, DownTheRoad);
    }

    private static void Align(Filter units, Quaternion heading)
    {
        // A unit that has no waypoint is passed over.
        foreach (var unit in units) unit.Get<CombatUnit>().Waypoint?.Rotation = heading;
    }
}
