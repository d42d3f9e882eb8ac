/*
 * Builds the rating dialog with its fan of stars and two buttons, and wires what follows when it
 * hides.
 */
namespace Tessaran.Content;

/// <summary>The request for a store review, which comes between a win and its reward.</summary>
internal static class RateScreen
{
    public static ECSUIScreen Build()
    {
        var root = Ui.Root("Rate dialog");
        root.AddDimmer();

        var panel = root.AddPanel(470, 470, "HAVING FUN?").With(new PoppingIn());
        // The middle star is 92 wide at (0, 108); for i = 2 it is 72 wide at (160, 88), turned by
        // -18.
        for (var i = -2; i <= 2; i++)
            panel.AddIcon(Icons.Star, 92 - 10 * Math.Abs(i)).At(i * (86 - 3 * Math.Abs(i)), 108 - 5 * i * i).Turned(-9 * i);
        panel.AddParagraph("If you enjoy Tessaran, a quick rating helps us a lot!", 30, 380, 110).At(0, -12);

        var dialog = root.SceneObject.Add(new RateUs(
            accept: panel.AddButton("Rate", Skins.GreenButton, 196, 92).At(Anchor.Bottom, 102, 92),
            decline: panel.AddButton("Later", Skins.QuietButton, 196, 92).At(Anchor.Bottom, -102, 92),
            LocalReviewService.Current));
        // Set after construction, because the callback is a method of the dialog itself.
        dialog.OnHide = dialog.HideLayerAndShowRoundCompleted;
        return root.SceneObject.Add(new AfterBattleScreen());
    }
}
