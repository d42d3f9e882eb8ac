/*
 * Builds interface elements straight from the kit, with no game running, to show how they look
 * side by side. Kit fills a canvas by hand and adds it to the scene only when it is complete.
 * LoadingAndClouds builds the covers, takes the loading screen first and then puts it away to film
 * the clouds.
 */
using Modules.Tessaran.UI.UnityComponents;
using Tessaran.Content;

namespace Tessaran.Playtest;

/// <summary>The interface kit on one sheet, and the two covers.</summary>
internal static class InterfaceShots
{
    [Shot("kit")]
    private static void Kit(Studio studio)
    {
        var canvas = Canvas.OnScreen("Kit");
        canvas.AddImage(null, 0, 0).Stretched().Tinted(Color.Hex(0x86C764));
        var frame = canvas.AddSafeFrame();
        // Reads the static properties by reflection, so a new icon turns up here by itself.
        // Numbering comes after the filter, so other properties leave no gaps. Nine icons make a
        // row: number 10 stands at x = -174, y = 280.
        foreach (var (i, icon) in typeof(Icons).GetProperties().Select(icon => icon.GetValue(null)).OfType<Sprite>().Index())
            frame.AddIcon(icon, 54).At(-232 + i % 9 * 58, 340 - i / 9 * 60);

        frame.AddRoundButton(Icons.Gear, Skins.BlueRound).At(Anchor.TopLeft, 50, -50);
        frame.AddTitle("Kit").At(Anchor.Top, 0, -48);
        frame.AddPill("12.5K", Icons.Coin).Back.At(Anchor.TopRight, -90, -48);

        var panel = frame.AddPanel(480, 430, "A panel").At(0, -100);
        panel.AddCloseButton();
        panel.AddParagraph("A paragraph breaks between words and shrinks until it fits its box.", 40, 380, 80).At(0, 105);
        panel.AddBar(Palette.Red, 180).Fill.Fill = 0.6f;
        panel.AddSlider(300).At(0, -45).Value = 0.4f;
        panel.AddButton("Claim", Skins.BlueButton, icon: Icons.Video).At(0, -125);

        frame.AddButton("Max", Skins.GreyButton, 130).At(Anchor.Bottom, -195, 70);
        frame.AddButton("Fight!", Skins.OrangeButton, 240, 110, Icons.Swords).At(Anchor.Bottom, 0, 70);
        frame.AddButton("Buy", Skins.GreenButton, 130).At(Anchor.Bottom, 195, 70);
        Scenes.Add(canvas.SceneObject);
        studio.Snap();
    }

    [Shot("covers")]
    private static void LoadingAndClouds(Studio studio)
    {
        studio.Aim(from: Vector3.Zero, at: Vector3.Forward, fieldOfView: 60);
        Camera.Main.Background = Color.Hex(0x86C764);
        Scenes.Add(Covers.Build());
        studio.Snap("loading");

        // The start screen has to go before the clouds are filmed, or it would still be in the
        // picture.
        LoadingHandler.Instance.Dissable(LoadingHandler.StartScreen, 0);
        LoadingHandler.Instance.CloudLoading.CloseAnimation(0.5f, 0);
        studio.Strip("clouds", 6, 0.1f);
    }
}
