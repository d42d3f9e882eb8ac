/*
 * Plays a staggered flight of coins. OnOpen puts the coins back at the start, hidden and opaque,
 * and then calls OnClose, which starts the tweens.
 */
namespace Modules.Tessaran.UI.UnityComponents;

/// <summary>A decoration: coins that set off one after another along the same line and fade on the way.</summary>
public sealed class CoinsAnimPanel(IReadOnlyList<Image> coins) : SceneComponent
{
    public Vector2 StartPosition { get; init; }

    public Vector2 FinalPosition { get; init; }

    public float FlyDelay { get; init; }

    public float FlySratyDelay { get; init; }

    public float FlyDuration { get; init; }

    public void OnOpen()
    {
        foreach (var coin in coins)
        {
            coin.SceneObject.IsActive = false;
            coin.Rect.AnchoredPosition = StartPosition;
            coin.Color = coin.Color.WithAlpha(1);
        }

        OnClose();
    }

    public void OnClose()
    {
        foreach (var (index, coin) in coins.Index())
        {
            // With a base delay of 0.5 and a step of 0.1, the third coin leaves at 0.7.
            var delay = FlySratyDelay + FlyDelay * index;
            // Each coin is switched on as its own flight starts, so those still waiting are not
            // seen piled at the start.
            coin.Rect.TweenAnchoredPosition(FinalPosition, FlyDuration).WithDelay(delay)
                .OnStart(() => coin.SceneObject.IsActive = true);
            coin.TweenAlpha(0, FlyDuration).WithDelay(delay);
        }
    }
}
