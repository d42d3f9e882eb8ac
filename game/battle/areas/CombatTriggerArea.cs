namespace Modules.Tessaran.Combat.Components;

/// <summary>
/// A stretch of the road whose enemies fight together. It has <see cref="ActiveTag"/> during its combat, and
/// <see cref="DisableTag"/> from the start of it.
/// </summary>
public struct CombatTriggerArea
{
    /// <summary>The z that the foremost ally must reach.</summary>
    public float Distance;

    public Collider Collider;
    public Entity[] UnitsInArea;
    public Entity[] TowersInArea;
}
