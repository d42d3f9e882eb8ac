/*
 * Passes a click on as its BuyCommand to the panel received in Init, which therefore has to run
 * before the first click, as Do would otherwise meet a null _panel. SwitchActive changes the
 * button, its image and the cost together.
 */
namespace Modules.Tessaran.UI.UnityComponents;

/// <summary>A button with a price on it, grey while the purchase cannot be made.</summary>
public sealed class BuyButton(Button button, Image buttonImage, BuyCommand buyCommand, CostPannel costPanel) : SceneComponent
{
    private BuyButtonsPanel _panel = null!;

    public required Sprite NormalSprite { get; init; }

    public required Sprite DisableSprite { get; init; }

    public void Init(BuyButtonsPanel panel) => _panel = panel;

    public void Do() => _panel.DoCommand(buyCommand);

    public void UpdateCost(string text) => costPanel.UpdateCost(text);

    public void SwitchActive(bool value)
    {
        button.Interactable = value;
        buttonImage.Sprite = value ? NormalSprite : DisableSprite;
        costPanel.SwitchActive(value);
    }

    protected override void OnCreate() => button.Clicked += Do;
}
