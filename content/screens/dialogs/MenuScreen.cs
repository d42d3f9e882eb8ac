/*
 * Builds the menu from a dimmer that closes it, a panel with the vibration switch and a Resume
 * button, and also supplies the gear button that other frames add to open it. The switch is two
 * looks on one spot, ON and OFF, both handed to VibroSwitchButton.
 */
namespace Tessaran.Content;

/// <summary>The menu with its one setting, and the button that opens it.</summary>
internal static class MenuScreen
{
    public static ECSUIScreen Build()
    {
        var root = Ui.Root("Menu screen");
        // Added before the panel, so that the panel lies over it.
        root.AddDimmer().Named("Outside the menu").With(new CloseMenu());

        var panel = root.AddPanel(460, 360, "MENU").With(new PoppingIn());
        var row = panel.AddImage(Skins.Well, 384, 100).At(0, 42);
        row.AddIcon(Icons.Vibration, 60).At(Anchor.Left, 46, 0);
        row.AddParagraph("Vibration", 32, 150, 50).Aligned(TextAlignment.Left).At(-28, 0);

        var toggle = row.AddBox("Vibration", 130, 100).At(Anchor.Right, -72, 0);
        toggle.AddTouchArea();
        toggle.With(new VibroSwitchButton(AddSwitch(toggle, "ON", Palette.Green, 1), AddSwitch(toggle, "OFF", Palette.Grey, -1)));

        var resume = panel.AddButton("Resume", Skins.GreenButton, 260, 92).At(Anchor.Bottom, 0, 92);
        root.SceneObject.Add(new MenuUI(resume));
        return root.SceneObject.Add(new ECSUIScreen());
    }

    /// <summary>The gear in the top left corner.</summary>
    public static void AddMenuButton(this UiRect frame) =>
        frame.AddRoundButton(Icons.Gear, Skins.BlueRound, 64).At(Anchor.TopLeft, 48, -46).Named("Menu").With(new OpenMenu());

    /// <summary>
    /// The side mirrors the look: 1 puts the knob at 30 and the text at -22, -1 puts them at -30
    /// and 22.
    /// </summary>
    private static Transform AddSwitch(UiRect toggle, string text, Color color, int knobSide)
    {
        var (track, _) = toggle.AddBar(color, 116, 56);
        track.AddLabel(text, 24, 52).At(-22 * knobSide, 1);
        track.AddIcon(Skins.Disc, 54).Tinted(Palette.Ink).At(30 * knobSide, 0).AddIcon(Skins.Disc, 44);
        return track.Named(text).Transform;
    }
}
