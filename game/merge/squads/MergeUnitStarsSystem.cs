/*
 * Refreshes and shows the star panel of each unit in the frame the play state is entered, and in
 * other frames only for units that carry an update signal. The start of a battle step hides them
 * all.
 */
namespace Modules.Tessaran.GameUnit.Systems;

/// <summary>Shows every unit's level in stars until the battle starts.</summary>
public sealed class MergeUnitStarsSystem : IRunSystem
{
    private readonly Filter<GamePlayState, StateEnter> _init = null!;
    private readonly Filter<BattleStepStartedSignal> _hide = null!;
    private readonly Filter<MergeUnit, MergeUnitStars> _unitStars = null!;
    private readonly Filter<MergeUnit, MergeUnitStars, UpdateMergeUnitViewSignal> _showStars = null!;

    public void Run()
    {
        foreach (var unit in _init.Any ? (Filter)_unitStars : _showStars)
        {
            var panel = unit.Get<MergeUnitStars>().StarsPanel;
            panel.UpdateStarsAmount(unit.Get<MergeUnit>().CurrentLevel);
            panel.Show();
        }

        // Comes after the loop above, so a panel shown in the same frame as the start of a battle
        // step still ends up hidden.
        if (_hide.Any)
            foreach (var unit in _unitStars) unit.Get<MergeUnitStars>().StarsPanel.Hide();
    }
}
