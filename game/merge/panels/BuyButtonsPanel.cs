/*
 * Turns clicks on the buy buttons into signal entities for other systems to serve, and gives those
 * systems setters for prices and button states. Init has to run first: it stores the world that
 * DoCommand and OnOpen write to, and hands the panel to both buy buttons.
 */
using Modules.Tessaran.Combat.UI;

namespace Modules.Tessaran.UI.UnityComponents;

/// <summary>What a buy button buys.</summary>
public enum BuyCommand { Cell, Unit }

/// <summary>The merge step's three buttons: buy a tile, buy a unit, fight.</summary>
public sealed class BuyButtonsPanel(
    BuyButton cellButton, BuyButton unitButton, BattleStepTransitionButton startGame,
    SceneObject tutorialFinger, SceneObject tutorialRoot) : AUIEntity
{
    private World _world = null!;

    public override void Init(World world, Entity screen)
    {
        screen.Set(new BuyButtonsPanelView(this));
        _world = world;
        cellButton.Init(this);
        unitButton.Init(this);
    }

    public void DoCommand(BuyCommand command)
    {
        switch (command)
        {
            // No refresh is requested here, because MergeUnitSpawnSystem adds an
            // UpdateMergePanelTag itself once it has placed the unit.
            case BuyCommand.Unit:
                _world.NewEntity<SpawnRandomUnitSignal>();
                break;
            case BuyCommand.Cell:
                _world.NewEntity<UnlockTileSignal>();
                _world.NewEntity<UpdateMergePanelTag>();
                break;
        }
    }

    /// <summary>
    /// Prices and button states are not kept up to date by the panel, so each opening asks
    /// MergePanelUpdateSystem to work them out.
    /// </summary>
    public void OnOpen() => _world.NewEntity<UpdateMergePanelTag>();

    /// <summary>Shows the hint to buy a unit, which holds the fight back.</summary>
    public void ShowTutorial(bool value)
    {
        tutorialRoot.IsActive = tutorialFinger.IsActive = value;
        SwitchAttackButon(!value);
    }

    public void SwitchAttackButon(bool value) => startGame.Button.Interactable = value;

    public void SwitchUnitButton(bool value) => unitButton.SwitchActive(value);

    public void SwitchCellButton(bool value) => cellButton.SwitchActive(value);

    public void UpdateUnitCost(string text) => unitButton.UpdateCost(text);

    public void UpdateCellCost(string text) => cellButton.UpdateCost(text);
}
