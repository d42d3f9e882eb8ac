namespace Tessaran.Content;

/// <summary>
/// The pieces that screens are made of. Each adds a centred child to any component's object and returns it, ready for
/// <see cref="Placing"/>: <c>frame.AddButton("Fight!", Skins.OrangeButton, 200, 96).At(Anchor.Bottom, 0, 80)</c>.
/// </summary>
public static partial class Ui
{
    /// <summary>A loose root that will cover the canvas it is put on.</summary>
    public static UiRect Root(string name) => UiRect.Of(new SceneObject(name)).Stretch();

    extension(SceneComponent parent)
    {
        /// <summary>An empty rectangle that holds things together.</summary>
        public UiRect AddBox(string name, float width = 100, float height = 100) =>
            UiRect.Of(parent.SceneObject).AddRect(name, width, height);

        /// <summary>The 540 x 960 that every window shows whole. Whatever must be seen or pressed belongs in it.</summary>
        public UiRect AddSafeFrame() => parent.AddBox("Safe frame", Canvas.DesignSize.X, Canvas.DesignSize.Y);

        /// <summary>
        /// A safe frame hung from the window's top edge. On a window taller than 9:16 the centred one floats down from the
        /// top, so whatever runs along the top belongs in this one instead.
        /// </summary>
        public UiRect AddTopFrame() => parent.AddSafeFrame().Named("Top frame").Pivoted(Anchor.Top).At(Anchor.Top, 0, 0);

        /// <summary>
        /// A safe frame standing on the window's bottom edge. The game's camera grows its picture upward only, so whatever
        /// lines up with the world of a level belongs in this one.
        /// </summary>
        public UiRect AddFootFrame() => parent.AddSafeFrame().Named("Foot frame").Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 0);

        public Image AddImage(Sprite? sprite, float width, float height) =>
            parent.AddBox("Image", width, height).SceneObject.Add(new Image(sprite));

        public Image AddIcon(Sprite sprite, float size) =>
            parent.AddBox("Icon", size, size).SceneObject.Add(new Image(sprite) { KeepsAspect = true });

        /// <summary>The pointing hand, with its fingertip as its position.</summary>
        public Image AddHand(float size = 104) => parent.AddIcon(Icons.Hand, size).Pivoted(Icons.Fingertip).Named("Hand");

        public TextureView AddPicture(float width, float height) =>
            parent.AddBox("Picture", width, height).SceneObject.Add(new TextureView());

        /// <summary>One line of white outlined text, which shrinks to stay within the width.</summary>
        public Label AddLabel(string text, float size = 32, float width = 480) =>
            parent.AddBox("Label", width, size * 1.2f).SceneObject.Add(new Label(text) { FontSize = size });

        /// <summary>Big golden text.</summary>
        public Label AddTitle(string text, float size = 64, float width = 500) => parent.AddBox("Title", width, size * 1.2f)
            .SceneObject.Add(new Label(text) { FontSize = size, Color = Palette.Gold, OutlineWidth = 0.1f, Drop = 0.09f });

        /// <summary>Dark wrapping text without an outline, for the inside of a panel.</summary>
        public Label AddParagraph(string text, float size, float width, float height) => parent.AddBox("Paragraph", width, height)
            .SceneObject.Add(new Label(text) { FontSize = size, Color = Palette.Navy, OutlineWidth = 0, Wraps = true });

        /// <summary>Darkens all of the parent and keeps the pointer from what lies behind.</summary>
        public Image AddDimmer(float alpha = 0.78f) =>
            parent.AddImage(null, 0, 0).Stretched().Tinted(Palette.Dusk.WithAlpha(alpha)).Catching().Named("Dimmer");

        /// <summary>An unseen area over all of the parent that catches the pointer.</summary>
        public Image AddTouchArea() => parent.AddDimmer(0).Named("Touch area");

        /// <summary>A dialog's sheet, with a ribbon across its top if it has a title.</summary>
        public Image AddPanel(float width, float height, string? title = null)
        {
            var panel = parent.AddImage(Skins.Panel, width, height).Catching().Named("Panel");
            if (title is not null)
                panel.AddRibbon(title, Skins.OrangeRibbon, Math.Min(width - 40, 400)).Banner.At(Anchor.Top, 0, -12);
            return panel;
        }

        public (Image Banner, Label Text) AddRibbon(string text, Sprite skin, float width = 440, float height = 88)
        {
            var banner = parent.AddImage(skin, width, height).Named("Ribbon");
            return (banner, banner.AddLabel(text, height * 0.44f, width - height * 1.2f).At(0, height * 0.125f));
        }

        /// <summary>A dark capsule with a number, and an icon over its left end if one is given.</summary>
        public (Image Back, Label Text, Image? Icon) AddPill(
            string text, Sprite? icon = null, float width = 150, float height = 44)
        {
            var back = parent.AddImage(Skins.Pill, width, height).Named("Pill");
            var indent = icon is null ? 0 : height * 0.7f;
            return (back,
                back.AddLabel(text, height * 0.64f, width - indent - height / 2).At(indent / 2, 1),
                icon is null ? null : back.AddIcon(icon, height * 1.22f).At(Anchor.Left, height * 0.36f, 0));
        }

        /// <summary>A progress or health bar; set <see cref="Image.Fill"/> on its second part.</summary>
        public (Image Track, Image Fill) AddBar(Color color, float width, float height = 28)
        {
            var track = parent.AddImage(Skins.BarTrack, width, height).Named("Bar");
            return (track, track.AddImage(Skins.BarFill, 0, 0).Stretched(height / 8).Tinted(color).Named("Fill"));
        }

        /// <summary>Slowly turning rays, to go behind a prize.</summary>
        public Image AddRays(float size, Color color) =>
            parent.AddIcon(Skins.Rays, size).Tinted(color).With(new Spinning()).Named("Rays");
    }
}
