namespace Modules.Tessaran.Powerup.Systems;

/// <summary>Applies the damage of the strikes that landed in this frame, whether or not a combat runs.</summary>
public sealed class PowerupDamageApplySystem : IRunSystem
{
    private const int CheatDamage = 300;

    private readonly Filter<Tower, PowerupApplyDamageSignal>.Without<DisableTag> _towers = null!;
    private readonly Filter<CombatUnit, PowerupApplyDamageSignal>.Without<DisableTag, InvincibleTag> _units = null!;
    private readonly Filter<CombatUnit, BossTag>.Without<DisableTag> _bosses = null!;
    private readonly CombatConfig _config = null!;

    public void Run()
    {
        foreach (var tower in _towers) Wounds.HurtTower(tower, tower.Get<PowerupApplyDamageSignal>().DamageAmount);
        foreach (var unit in _units) Wounds.HurtUnit(unit, unit.Get<PowerupApplyDamageSignal>().DamageAmount, _config);
    }

    /// <summary>A developer's shortcut, which the game never calls: F8 hurts every boss.</summary>
    public void DamageCheatEditor()
    {
        if (!Input.WasPressed(Keys.F8)) return;

        foreach (var boss in _bosses) Wounds.HurtUnit(boss, CheatDamage, _config);
    }
}
