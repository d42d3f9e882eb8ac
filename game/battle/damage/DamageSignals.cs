namespace Modules.Tessaran.Combat.Components;

/// <summary>The sum of this frame's projectile hits on a unit, building or chest.</summary>
public struct ApplyDamageSignal
{
    public int DamageAmount;
}

/// <summary>A boss hit the unit in this frame.</summary>
public struct DamagedByBossSignal;
