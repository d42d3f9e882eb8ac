/*
 * While a combat is in progress, hands each damage signal's amount to Wounds, for towers first and
 * then for units. The filters leave out what is disabled, and invincible units too.
 */
namespace Modules.Tessaran.Combat.Systems;

/// <summary>Applies the frame's projectile damage. What arrives between two combats is dropped.</summary>
public sealed class DamageApplySystem : IRunSystem
{
    private readonly Filter<CombatInProgressTag> _combat = null!;
    private readonly Filter<Tower, ApplyDamageSignal>.Without<DisableTag> _towers = null!;
    private readonly Filter<CombatUnit, ApplyDamageSignal>.Without<DisableTag, InvincibleTag> _units = null!;
    private readonly CombatConfig _config = null!;

    public void Run()
    {
        // Nothing is stored for later, so damage that arrives outside a combat is not made up for.
        if (_combat.IsEmpty) return;

        foreach (var tower in _towers) Wounds.HurtTower(tower, tower.Get<ApplyDamageSignal>().DamageAmount);
        foreach (var unit in _units) Wounds.HurtUnit(unit, unit.Get<ApplyDamageSignal>().DamageAmount, _config);
    }
}
