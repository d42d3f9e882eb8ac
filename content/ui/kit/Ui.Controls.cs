/*
 * Puts together the controls that a player presses, drags, types into or scrolls, out of the
 * images, labels and pills that Ui's simpler methods add. The slider, dropdown, text field and
 * scroll area make their pieces first, as their component is handed them when it is created on the
 * outermost image. Buttons go the other way: the bare one comes first, and icon and caption become
 * its children.
 */
namespace Tessaran.Content;

public static partial class Ui
{
    /// <summary>How far the middle of a button's face lies above the middle of its rectangle, per unit of height.</summary>
    public const float FaceRise = 0.085f;

    extension(SceneComponent parent)
    {
        /// <summary>A button with nothing on it yet.</summary>
        public Button AddButton(Sprite skin, float width, float height) =>
            parent.AddImage(skin, width, height).Named("Button").SceneObject.Add(new Button());

        /// <summary>A button named after its caption, with an icon left of the caption if one is given.</summary>
        public Button AddButton(string caption, Sprite skin, float width = 240, float height = 96, Sprite? icon = null)
        {
            var button = parent.AddButton(skin, width, height).Named(caption);
            // The caption gives up the icon's room on the left and moves right by half of it. At
            // 240 by 96 with an icon, indent is 57.6, so the label is 142.08 wide and sits 28.8
            // right of the middle.
            var indent = icon is null ? 0 : height * 0.6f;
            if (icon is not null) button.AddIcon(icon, height * 0.54f).At(Anchor.Left, height * 0.5f, height * FaceRise);
            button.AddLabel(caption, height * 0.38f, width - indent - height * 0.42f).At(indent / 2, height * FaceRise + 1);
            return button;
        }

        public Button AddRoundButton(Sprite icon, Sprite skin, float size = 72)
        {
            // Size is the height; the width follows the skin's own proportions, so a skin of 90 by
            // 100 at size 72 gives a button of 64.8 by 72.
            var button = parent.AddButton(skin, size * skin.Size.X / skin.Size.Y, size);
            button.AddIcon(icon, size * 0.52f).At(0, size * FaceRise);
            return button;
        }

        /// <summary>The red cross on the top right corner of a panel.</summary>
        public Button AddCloseButton() =>
            parent.AddRoundButton(Icons.Cross, Skins.RedRound, 68).At(Anchor.TopRight, -18, -22).Named("Close");

        public Slider AddSlider(float width, float height = 44)
        {
            var area = parent.AddImage(null, width, height).Tinted(Color.Clear).Named("Slider");
            // The bar is longer than the area by half the height: 300 by 44 gets a bar of 322 by
            // 22, which sticks out 11 at either end.
            var fill = area.AddBar(Palette.Green, width + height / 2, height / 2).Fill;
            var handle = area.AddIcon(Skins.BlueRound, height).Pivoted(new Vector2(0.5f, 0.54f)).Catching();
            return area.SceneObject.Add(new Slider { FillImage = fill, Handle = handle.Rect });
        }

        public Dropdown AddDropdown(float width, float height = 44)
        {
            var (back, caption, _) = parent.AddPill("", null, width, height);
            // Frees the right end for the arrow. At 300 by 44 the caption spans 17.6 to 256 from
            // the left edge, which leaves one full height on the right.
            caption.Sized(width - 1.4f * height, height).At(-0.3f * height, 1);
            back.AddIcon(Icons.ArrowDown, height * 0.55f).At(Anchor.Right, -height * 0.55f, 0);
            return back.Named("Dropdown").SceneObject.Add(
                new Dropdown(caption, (list, option) => list.AddButton(option, Skins.BlueButton, width, height * 1.3f))
                {
                    Backing = (Skins.Rounded, Palette.Navy),
                });
        }

        public TextField AddTextField(string placeholder, float width, float height = 44)
        {
            var (back, text, _) = parent.AddPill("", null, width, height);
            return back.Named("Text field").SceneObject.Add(new TextField(text) { Placeholder = placeholder });
        }

        /// <summary>A window onto a taller <see cref="ScrollArea.Content"/>, scrolled to the top.</summary>
        public ScrollArea AddScrollArea(float width, float height, float contentHeight)
        {
            var window = parent.AddImage(null, width, height).Tinted(Color.Clear).With(new UiMask()).Named("Scroll area");
            // Pivot and anchor are both the top, so the two top edges meet and the surplus hangs
            // below: content of 800 in a window of 300 starts with its lower 500 out of view.
            var content = window.AddBox("Content", width, contentHeight).Pivoted(Anchor.Top).At(Anchor.Top, 0, 0);
            return window.SceneObject.Add(new ScrollArea(content));
        }
    }
}
