/*
 * Builds the new unit reveal on a RevealStage, adding a close button, a row of stars and one card
 * per tier picture. NewUnitPanel receives all these parts and sits on the same root as the screen
 * component. AddCard makes each card and places it on the stage's strip.
 */
using Modules.Tessaran.GameUnit.UI;
using TierCard = Modules.Tessaran.GameUnit.UI.UnitView;

namespace Tessaran.Content;

/// <summary>Presents a unit that the player has never owned, above the three tiers of its kind.</summary>
internal static class NewUnitScreen
{
    private static readonly Color Backdrop = Color.Hex(0x4526A3), Glow = Color.Hex(0xF56BC8);

    public static ECSUIScreen Build()
    {
        var root = Ui.Root("New unit");
        var stage = new RevealStage(root, "NEW UNIT!", Skins.OrangeRibbon, Backdrop, Glow, Showrooms.Pictures.NewUnit);
        stage.Frame.AddCloseButton().At(Anchor.TopRight, -44, -168).With(new NewUnitPanelCloseButton());

        // The second argument is a count: three would give x of -46, 0 and 46, while another count
        // would sit off centre. The query is lazy, so the empty stars are made when Stars reads
        // it, and reading it twice would make them twice.
        var slots = Enumerable.Range(-1, UnitLevels.PerTier)
            .Select(i => stage.Frame.AddIcon(Icons.EmptyStar, 36).At(46 * i, -114));
        root.SceneObject.Add(new NewUnitPanel
        {
            TierStars = Icons.TierStars,
            Stars = [.. slots.Select(slot => slot.AddIcon(Icons.Star, 48))],
            NewUnitName = stage.Name,
            Render = stage.Picture,
            Backlight = stage.Backlight,
            Confetti = stage.Confetti,
            ArrowEnabled = Skins.BlueRound,
            ArrowDissabled = Skins.GreyRound,
            NiceButton = stage.Nice,
            BackButton = stage.Back,
            ForwardButton = stage.Forward,
            Content = stage.Strip,
            Views = [.. Showrooms.Pictures.Tiers.Select((picture, index) => AddCard(stage.Strip, picture, index))],
        });
        return root.SceneObject.Add(new ECSUIScreen());
    }

    private static TierCard AddCard(UiRect strip, RenderTarget picture, int index)
    {
        var card = RevealStage.CardRoot();
        // CardRoot takes no parent, so the card is hung on the strip here.
        strip.SceneObject.AddChild(card.SceneObject);
        // Steps of two card widths leave a gap of one width between neighbours.
        card.At(2 * card.SizeDelta.X * index, 0);

        var (face, caption) = RevealStage.AddFace(card, Skins.GreyCard);
        var figure = face.AddPicture(124, 124).At(0, 24);
        figure.Texture = picture;
        // There must be a tier star for each picture, or this index fails.
        face.AddIcon(Icons.TierStars[index], 34).At(Anchor.TopLeft, 20, -12);
        return card.SceneObject.Add(new TierCard(card, face, figure, caption, Palette.Ink)
        {
            LockedBackground = Skins.GreyCard,
            UnlockedBackground = Skins.GoldCard,
        });
    }
}
