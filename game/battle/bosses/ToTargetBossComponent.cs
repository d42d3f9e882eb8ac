/*
 * When the view's entity is set up, stores both transforms in a component on it, so that systems
 * can read the aiming points from the boss's entity.
 */
namespace Modules.Tessaran.Bosses.Views;

/// <summary>Hands a boss's aiming points to its entity.</summary>
public sealed class ToTargetBossComponent(Transform toTarget, Transform missileTarget) : ViewComponent
{
    private readonly Transform _toTarget = toTarget;
    private readonly Transform _missileTarget = missileTarget;

    public override void EntityInit(Entity entity, World world, bool parentOnScene) =>
        entity.Set(new ToTargetBoss { ToTarget = _toTarget, MissileTarget = _missileTarget });
}
