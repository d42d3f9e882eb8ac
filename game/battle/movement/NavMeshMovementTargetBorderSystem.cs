/*
 * Clamps the waypoint of each active fighter into the box of each LevelBorder, so that a waypoint
 * pushed outside does not lead its unit out of the level.
 */
namespace Modules.Tessaran.Combat.Systems;

/// <summary>Keeps the movement targets of fighting units inside the level's borders.</summary>
public sealed class NavMeshMovementTargetBorderSystem : IRunSystem
{
    private readonly Filter<CombatUnit, ActiveTag>.Without<DisableTag> _fighters = null!;
    private readonly Filter<LevelBorder> _borders = null!;

    public void Run()
    {
        foreach (var entity in _borders)
        {
            var border = entity.Get<LevelBorder>();
            // The infinite half height leaves Y unclamped. Along X, a centre of 2 and a half size
            // of 5 turn 8 into 7.
            var (centre, half) = (border.ColliderWorldCenter, border.HalfSize with { Y = float.PositiveInfinity });
            foreach (var fighter in _fighters)
            {
                if (fighter.Get<CombatUnit>().Waypoint is not { } waypoint) continue;

                var inside = Vector3.Clamp(waypoint.Position, centre - half, centre + half);
                if (inside != waypoint.Position) waypoint.Position = inside;
            }
        }
    }
}
