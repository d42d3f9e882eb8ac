namespace Modules.Tessaran.GameUnit.Systems;

/// <summary>Lets a merge be felt, and signs off the combat units whose looks have been built.</summary>
public sealed class InitUnitViewAnimationSystem : IRunSystem
{
    private readonly Filter<CombatUnit, MergeTargetSignal> _merge = null!;
    private readonly Filter<CombatUnit, InitUnitViewAnimationsTag>.Without<UpdateMergeUnitViewTag> _units = null!;

    public void Run()
    {
        if (_merge.Any) VibroSettings.Play(HapticPreset.MediumImpact);

        foreach (var unit in _units) unit.Remove<InitUnitViewAnimationsTag>();
    }

    /// <summary>Sets nothing: a look's animator starts by itself.</summary>
    public void InitAnimator(CombatUnitType combatUnitType, Entity entity, bool value) { }
}
