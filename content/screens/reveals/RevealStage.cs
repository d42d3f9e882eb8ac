namespace Tessaran.Content;

/// <summary>What the new-unit screen and the new-biome panel share: a live picture, its name and a strip of cards.</summary>
internal sealed class RevealStage
{
    private const float CardPitch = 136;
    private const float StripHeight = -232;

    public RevealStage(UiRect parent, string title, Sprite ribbon, Color backdrop, Color glow, RenderTarget picture)
    {
        parent.AddDimmer().Tinted(backdrop);
        Frame = parent.AddSafeFrame();
        Frame.AddIcon(Skins.Glow, 1100).Tinted(glow).At(0, 150);
        Backlight = Frame.AddIcon(Skins.Rays, 760).Tinted(Palette.Cream.WithAlpha(0.7f)).At(0, 150);
        Confetti = Frame.AddConfetti().At(0, 60);
        Picture = Frame.AddPicture(picture.Width, picture.Height).At(0, 158).With(new PoppingIn(0.5f));
        Picture.Texture = picture;
        Frame.AddRibbon(title, ribbon, 470, 104).Banner.At(0, 392).With(new PoppingIn(0.4f));
        Name = Frame.AddTitle("", 56).At(0, -58).Named("Revealed name");

        Strip = Frame.AddBox("Strip window", 3 * CardPitch, 200).At(0, StripHeight).With(new UiMask()).AddBox("Strip");
        Back = Frame.AddRoundButton(Icons.ArrowLeft, Skins.BlueRound, 66).At(-235, StripHeight).Named("Back");
        Forward = Frame.AddRoundButton(Icons.ArrowRight, Skins.BlueRound, 66).At(235, StripHeight).Named("Forward");
        Nice = Frame.AddButton("Nice!", Skins.GreenButton, 260, 104).At(0, -394).With(new Pulsing(0.03f));
    }

    public UiRect Frame { get; }

    public Image Backlight { get; }

    public TextureView Picture { get; }

    public Label Name { get; }

    public UiRect Strip { get; }

    public Button Back { get; }

    public Button Forward { get; }

    public Button Nice { get; }

    public ParticleSystem Confetti { get; }

    /// <summary>A card's loose root. Strips move by two card widths a card, so its width is half the pitch.</summary>
    public static UiRect CardRoot() => UiRect.Of(new SceneObject("Card")).Sized(CardPitch / 2, 100);

    /// <summary>The face of a card, with its caption.</summary>
    public static (Image Face, Label Caption) AddFace(UiRect card, Sprite skin)
    {
        var face = card.AddImage(skin, CardPitch - 4, 176);
        var caption = face.AddLabel("", 22).Sized(CardPitch - 26, 46).At(0, -48);
        caption.Wraps = true;
        return (face, caption);
    }
}
