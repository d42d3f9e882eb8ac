/*
 * Raises two separate entities per press, one carrying the amount and one tagged for the merge
 * panel.
 */
namespace Modules.Tessaran.CheatConsole.CheatView;

/// <summary>Pays the player 100,000 coins.</summary>
public sealed class Add100KCheatView : AButtonCheatView
{
    protected override void OnButtonPressed()
    {
        CreateEntity().Set(new IncreasePlayerMoneySignal { Value = 100_000 });
        CreateEntity().Add<UpdateMergePanelTag>();
    }
}
