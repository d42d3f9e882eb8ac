/*
 * Builds one card of the cheat console. CheatSheet makes the box and passes it to the constructor,
 * which adds the background and the caption. The caller then adds the cheat's parts, and the
 * methods that make a part return it, so that it can be wired up. OnLeft and OnRight turn a part's
 * width into a position, which keeps the margins equal from card to card.
 */
using Modules.Tessaran.CheatConsole.CheatView;

namespace Tessaran.Content;

/// <summary>One cheat's card: its caption and control on the left, its button or switch on the right.</summary>
internal sealed class CheatRow
{
    public const float FullWidth = CheatSheet.Width - 2 * Margin;
    public const float SwitchSeconds = 0.2f;

    private const float Margin = 16;
    private const float ControlWidth = 276, ControlHeight = 42, ControlY = -18;
    private const float ButtonWidth = 120, ButtonHeight = 60;
    private const float SwitchWidth = 162, SwitchHeight = 50;
    /// <summary>
    /// A switch is wider than a button, so a list beside it must be narrower than other controls:
    /// 412 - 162 - 16 = 234. It ends at 16 + 234 = 250, and the switch starts at 444 - 16 - 162 =
    /// 266. A control of 276 would reach 292 and run under the switch.
    /// </summary>
    private const float ListWidth = FullWidth - SwitchWidth - Margin;

    private static readonly Sprite Track =
        new(96, 48, paint => paint.Fill(Stencil.Box(95, 47, 23), Color.White)) { Border = 23.5f };

    private readonly UiRect _row;

    public CheatRow(UiRect row, string caption, float captionY)
    {
        _row = row;
        row.AddImage(Skins.Well, 0, 0).Stretched();
        OnLeft(row.AddParagraph(caption, 24, ControlWidth, 30).Aligned(TextAlignment.Left), ControlWidth, captionY);
    }

    public void Add(ACheatView widget) => _row.With(widget);

    public Button AddButton(string caption) => OnRight(_row.AddButton(caption, Skins.GreenButton, ButtonWidth, ButtonHeight));

    /// <summary>For a widget that writes the caption itself.</summary>
    public (Button Button, Label Caption) AddCaptionedButton()
    {
        var button = OnRight(_row.AddButton("Toggle", Skins.BlueButton, ButtonWidth, ButtonHeight));
        return (button, button.SceneObject.GetInTree<Label>()!);
    }

    /// <summary>The number of the row's slider, at the end of the caption's line.</summary>
    public Label AddValue() => OnLeft(_row.AddLabel("", 24, ControlWidth).Aligned(TextAlignment.Right), ControlWidth, 26);

    // The handle reaches half its size past either end.
    public Slider AddSlider(float width = ControlWidth) =>
        OnLeft(_row.AddSlider(width - ControlHeight, ControlHeight), width, ControlY);

    public TextField AddTextField(string placeholder) =>
        OnLeft(_row.AddTextField(placeholder, ControlWidth, ControlHeight), ControlWidth, ControlY);

    public CheatOptions<T> AddOptions<T>(IEnumerable<T> values) =>
        new(OnLeft(_row.AddDropdown(ListWidth, ControlHeight), ListWidth, ControlY), [.. values]);

    /// <summary>
    /// Both faces sit on one knob, and ToggleLook gets them with the track's image and the two
    /// colours. A face is 50 + 10 = 60 in size, so it is taller than its track.
    /// </summary>
    public (Button Button, ToggleLook Look) AddSwitch()
    {
        var button = OnRight(_row.AddButton(Track, SwitchWidth, SwitchHeight).Named("Switch"));
        button.SinksOnPress = button.TintsOnPress = false;

        var knob = button.AddBox("Knob");
        var (on, off) = (Face(Skins.BlueRound, Icons.Tick), Face(Skins.GreyRound, Icons.Cross));
        return (button, new ToggleLook(button.Image, knob, on, off, Palette.Green, Palette.Navy));

        SceneObject Face(Sprite skin, Sprite icon)
        {
            var face = knob.AddIcon(skin, SwitchHeight + 10);
            face.AddIcon(icon, SwitchHeight * 0.55f).At(0, SwitchHeight * Ui.FaceRise);
            return face.SceneObject;
        }
    }

    /// <summary>
    /// The x is that of the part's centre: a width of 276 gives 16 + 138 = 154. The width is passed
    /// in because a slider is made 42 narrower than the space it takes.
    /// </summary>
    private static T OnLeft<T>(T part, float width, float y) where T : SceneComponent =>
        part.At(Anchor.Left, Margin + width / 2, y);

    /// <summary>
    /// Uses the button's own size, so the button must have its width by now: 120 gives -16 - 60 =
    /// -76.
    /// </summary>
    private static Button OnRight(Button button) => button.At(Anchor.Right, -Margin - button.Rect.Size.X / 2, 0);
}
