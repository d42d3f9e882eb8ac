namespace Tessaran.Content;

/// <summary>The question that comes over the title where the law asks for consent to advertisements.</summary>
internal static class ConsentScreen
{
    public static ConsentDialog Build()
    {
        var canvas = Canvas.OnScreen("Consent dialog", sortOrder: 900);
        canvas.AddDimmer();

        var panel = canvas.AddPanel(470, 520, "WELCOME!");
        panel.AddIcon(Icons.Lock, 104).At(0, 130);
        panel.AddParagraph("Ads keep Tessaran free to play. To go on, please agree that we may show you ads.", 29, 380, 170)
            .At(0, -18);
        var accept = panel.AddButton("Accept", Skins.GreenButton, 280, 92, Icons.Tick).At(Anchor.Bottom, 0, 92);
        return canvas.SceneObject.Add(new ConsentDialog(accept, canvas));
    }
}
