/*
 * Draws three placeholder advertisements: a full-screen card, a banner and a rectangle. Card hands
 * its button, texts and reward gauge to a PlaceholderAdCard component, which has the parts it
 * needs to run the card. Banner and Rectangle differ only in measures and share View, which
 * returns the whole canvas. The three methods are passed as builders to PlaceholderLooks in
 * ServiceFolders.
 */
namespace Tessaran.Content;

/// <summary>What the mediation stand-in shows where an advertisement would be.</summary>
internal static class PlaceholderAds
{
    /// <summary>
    /// The card lies above the consent dialog, whose order is 900, and the banner and rectangle lie
    /// below it.
    /// </summary>
    private const int CardOrder = 1000;
    private const int ViewOrder = 50;

    public static PlaceholderAdCard Card()
    {
        var canvas = Canvas.OnScreen("Advertisement", CardOrder);
        canvas.AddDimmer().Tinted(Palette.Navy);
        canvas.AddIcon(Skins.Glow, 1100).Tinted(Palette.Blue.WithAlpha(0.55f));

        var frame = canvas.AddSafeFrame();
        var panel = frame.AddPanel(460, 480, "ADVERTISEMENT").At(0, 20).With(new PoppingIn());
        var screen = panel.AddImage(Skins.Well, 370, 210).At(0, 50);
        screen.AddIcon(Icons.Video, 130).At(0, 26);
        screen.AddLabel("PLACEHOLDER", 36, 330).At(0, -64);

        // Bar and countdown share one box, so that switching RewardGauge off hides both.
        var gauge = frame.AddBox("Reward gauge", 400, 100).At(0, -300);
        return canvas.SceneObject.Add(new PlaceholderAdCard
        {
            CloseButton = frame.AddRoundButton(Icons.Cross, Skins.RedRound).At(Anchor.TopRight, -56, -56).Named("Close ad"),
            Caption = panel.AddParagraph("", 28, 350, 100).At(0, -130),
            RewardGauge = gauge.SceneObject,
            Progress = gauge.AddBar(Palette.Green, 380, 34).Fill,
            Countdown = gauge.AddLabel("", 34).At(0, -52),
        });
    }

    public static Canvas Banner() => View("Banner ad", 432, 68, 44, iconAt: new(-172, 0), textAt: new(28, 0));

    public static Canvas Rectangle() => View("Rectangle ad", 300, 250, 120, iconAt: new(0, 36), textAt: new(0, -68));

    private static Canvas View(string name, float width, float height, float iconSize, Vector2 iconAt, Vector2 textAt)
    {
        var canvas = Canvas.OnScreen($"{name} canvas", ViewOrder);
        var view = canvas.AddButton(Skins.Rounded, width, height).Named(name);
        view.SinksOnPress = false;
        // The inset of 5 lets the button's own skin show as a rim around the navy. Stretching sets
        // the size, hence the zeros.
        view.AddImage(Skins.Rounded, 0, 0).Stretched(5).Tinted(Palette.Navy);
        view.AddIcon(Icons.Video, iconSize).At(iconAt.X, iconAt.Y);
        view.AddLabel("Placeholder ad", 30, 260).At(textAt.X, textAt.Y);
        return canvas;
    }
}
