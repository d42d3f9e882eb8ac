/*
 * Builds two cards on one shared layout, AddCard, and sets them at mirrored places by the frame's
 * bottom corners. Each card gets the component that runs its offer. AddRewardedOffers joins the
 * two refresh methods into one Action, coins first, and the caller has to attach it to the
 * screen's show event.
 */
namespace Tessaran.Content;

/// <summary>The two blue buttons beside the sell pit, clear of every tile: a free unit on the left, coins on the right.</summary>
internal static class RewardedOffers
{
    private const float Width = 104;
    private const float Height = 136;
    /// <summary>
    /// Used as it is on the left and negated on the right, so both cards move inwards from their
    /// corners.
    /// </summary>
    private const float FromEdge = 70;
    private const float FromBottom = 244;

    /// <returns>What the screen must call whenever it is shown.</returns>
    public static Action AddRewardedOffers(this UiRect frame, GameContent content)
    {
        // The typed local is needed because two bare method names cannot be added; one side must
        // already be a delegate.
        Action onShow = AddCoinOffer(frame, content.CoinOffer).OnOpen;
        return onShow + AddUnitOffer(frame).OnShow;
    }

    private static AddCoinsForRewardedAdButton AddCoinOffer(UiRect frame, RewardButtonCoinsConfig config)
    {
        var (button, coin, text) = AddCard(frame, Icons.Coin, "");
        // MergeScreen finds the card by this name to point a finger at it, so rename both
        // together.
        button.At(Anchor.BottomRight, -FromEdge, FromBottom).Named("Coin offer");
        return button.SceneObject.Add(new AddCoinsForRewardedAdButton
        {
            Button = button,
            ButtonDefault = Skins.BlueCard,
            ButtonDisabled = Skins.GreyCard,
            CoinImage = coin,
            CoinDefault = Icons.Coin,
            CoinDisabled = Icons.GreyCoin,
            ButtonText = text,
            CoinsConfig = config,
        });
    }

    private static GetUnitButton AddUnitOffer(UiRect frame)
    {
        var (button, head, _) = AddCard(frame, Icons.UnitHead, "Free\nunit");
        // The single star is both the root and the only image, so hiding the root hides it.
        var star = head.AddIcon(Icons.Star, 26).At(Anchor.BottomRight, -2, 10);
        return button.At(Anchor.BottomLeft, FromEdge, FromBottom).Named("Unit offer").SceneObject.Add(new GetUnitButton
        {
            Placement = "merge_stage_free_unit",
            Button = button,
            ButtonDefault = Skins.BlueCard,
            ButtonDisabled = Skins.GreyCard,
            StarsRoot = star.SceneObject,
            StarImages = [star],
            StarGrades = Icons.TierStars,
        });
    }

    private static (Button Button, Image Prize, Label Text) AddCard(UiRect frame, Sprite prize, string caption)
    {
        var button = frame.AddButton(Skins.BlueCard, Width, Height);
        var icon = button.AddIcon(prize, 54).At(0, 28);
        // 84 wide, which leaves 10 on either side, and 52 high, enough for two lines of size 24.
        var text = button.AddLabel(caption, 24, Width - 20).Sized(Width - 20, 52).At(0, -24);
        button.AddIcon(Icons.Video, 44).At(Anchor.TopLeft, 14, -8).Turned(12);
        return (button, icon, text);
    }
}
