/*
 * Writes each unit into its look's CombatUnitView: for all units with a look on a level spawn or a
 * battle step, otherwise for those with an update signal. Reinforcements are linked separately,
 * once.
 */
namespace Modules.Tessaran.GameUnit.Systems;

/// <summary>Tells every look which unit it belongs to.</summary>
public sealed class ViewToMergeUnitLinkSystem : IRunSystem
{
    private readonly Filter<LevelSpawnedSignal> _init = null!;
    private readonly Filter<BattleStepStartedSignal> _battleStepSignal = null!;
    private readonly Filter<MergeUnitView> _unitView = null!;
    private readonly Filter<MergeUnitView, UpdateMergeUnitViewSignal> _updateSignal = null!;
    private readonly Filter<LinkViewToMergeUnitTag>.Without<UpdateMergeUnitViewTag> _reinforcement = null!;

    public void Run()
    {
        foreach (var unit in _init.Any || _battleStepSignal.Any ? (Filter)_unitView : _updateSignal) Link(unit);

        // The filter leaves out units that still carry UpdateMergeUnitViewTag, so the link waits
        // until the view update has dealt with them.
        foreach (var unit in _reinforcement)
        {
            Link(unit);
            unit.Remove<LinkViewToMergeUnitTag>();
        }
    }

    private static void Link(Entity unit)
    {
        // LookOf gives a null entity for a unit without a look, and such a unit is skipped.
        if (UnitAssembly.LookOf(unit) is { IsNull: false } look) look.Add<CombatUnitView>().Agent = unit;
    }
}
