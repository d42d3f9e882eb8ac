/*
 * Swaps the coin's sprite and the price's colour together, as BuyButton.SwitchActive directs, and
 * leaves the price text alone, so UpdateCost and SwitchActive can be called in either order.
 */
namespace Modules.Tessaran.UI.UnityComponents;

/// <summary>A coin and a price.</summary>
public sealed class CostPannel(Image coin, Label price, Color normalColor, Color dissabledColor) : SceneComponent
{
    public required Sprite NormalSprite { get; init; }

    public required Sprite DisableSprite { get; init; }

    public void UpdateCost(string text) => price.Text = text;

    public void SwitchActive(bool value)
    {
        coin.Sprite = value ? NormalSprite : DisableSprite;
        price.Color = value ? normalColor : dissabledColor;
    }
}
