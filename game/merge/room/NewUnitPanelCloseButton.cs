namespace Modules.Tessaran.GameUnit.UI;

/// <summary>Hides the new-unit screen without confirming it, which leaves the unit room on.</summary>
public sealed class NewUnitPanelCloseButton(Button? button = null) : WordEventButton(button)
{
    public override void Do() => World.NewEntity(ScreenIds.NoNewUnit);
}
