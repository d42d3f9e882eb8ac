namespace Modules.Tessaran.UI.UnityComponents;

/// <summary>The three fingers of the merge screen: buy a unit, buy a tile, get coins.</summary>
public sealed class MergeScreenHintsPanel(
    MergeScreenHintPanel buyUnitPanel, MergeScreenHintPanel unlockCellPanel, MergeScreenHintPanel get1000Panel) : AUIEntity
{
    public override void Init(World world, Entity screen) => screen.Set(new MergeScreenHintsPanelView(this));

    public bool ShowsGet1000 => get1000Panel.IsShown;

    /// <summary>The coin offer can be used once per opening of the screen, and greys out meanwhile.</summary>
    public bool CanGet1000 => get1000Panel.TargetCanBePressed;

    public void HideAll()
    {
        SwitchBuyUnit(false);
        SwitchUnlockCell(false);
        SwitchGet1000(false);
    }

    public void SwitchBuyUnit(bool value) => buyUnitPanel.Switch(value);

    public void SwitchUnlockCell(bool value) => unlockCellPanel.Switch(value);

    public void SwitchGet1000(bool value) => get1000Panel.Switch(value);
}
