/*
 * Subtracts damage from a tower or a unit and disables it once its hit points run out. A dead unit
 * also takes its movement target and its model with it.
 */
namespace Modules.Tessaran.Combat.Systems;

/// <summary>Takes hit points away. Projectiles and strikes kill alike.</summary>
public static class Wounds
{
    public static void HurtTower(Entity tower, int damage)
    {
        // Hit points are whole numbers, so below 1 means 0 or less: 3 points hit for 3 fall.
        if ((tower.Get<Tower>().HP -= damage) < 1) tower.Set(new DisableTag()).Set(new DisableSignal());
    }

    public static void HurtUnit(Entity entity, int damage, CombatConfig config)
    {
        ref var unit = ref entity.Get<CombatUnit>();
        if ((unit.HP -= damage) > 0) return;

        if (unit.MovementTarget.IsAlive) unit.MovementTarget.Set(new DestroyTag(0));
        entity.Set(new DisableSignal()).Set(new DisableTag()).Remove<ActiveTag>();

        // Body and model are separate entities, and share one delay so that they vanish together.
        var vanish = new DestroyTag(config.CorpseVanishDelay);
        entity.Set(vanish);
        if (entity.Model.IsAlive) entity.Model.Set(vanish);
    }
}
