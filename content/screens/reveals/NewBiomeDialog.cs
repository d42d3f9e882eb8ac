/*
 * Adds the biome reveal to a screen and hands its parts to NewBiomePanelView. RevealStage supplies
 * the common layout. Card is passed on as a template, not called here, and builds one biome's card
 * with an open and a locked look on top of each other.
 */
using Modules.Tessaran.Biome.UI;

namespace Tessaran.Content;

/// <summary>Presents a newly reached biome, above the cards of all six.</summary>
internal static class NewBiomeDialog
{
    // It belongs to the play screen, yet must cover the merge buttons on the layer above.
    private const int SortOrder = 1;

    private static readonly Color Backdrop = Color.Hex(0x1D4FB8), Glow = Color.Hex(0x4FDBFF);

    public static void AddNewBiomeDialog(this UiRect screen)
    {
        var root = screen.AddBox("New biome").Stretched().With(new Canvas { SortOrder = SortOrder });
        var stage = new RevealStage(root, "NEW BIOME!", Skins.OrangeRibbon, Backdrop, Glow, Showrooms.Pictures.NewBiome);
        stage.Backlight.With(new Spinning());
        stage.Name.At(0, -90);
        // The view sits on the screen and the dialog is its Root, so hiding the dialog leaves the
        // view's own object alone.
        screen.SceneObject.Add(new NewBiomePanelView
        {
            Root = root.SceneObject,
            BiomeName = stage.Name,
            ArrowEnabled = Skins.BlueRound,
            ArrowDissabled = Skins.GreyRound,
            NiceButton = stage.Nice,
            BackButton = stage.Back,
            ForwardButton = stage.Forward,
            ViewPrefab = Card,
            Content = stage.Strip,
        });
    }

    private static BiomeView Card()
    {
        var card = RevealStage.CardRoot();
        var (open, locked) = (AddLook(card, Skins.GoldCard), AddLook(card, Skins.GreyCard));
        // The lock and the level text are children of the tinted picture, so they go wherever it
        // goes.
        var veiled = locked.Preview.Tinted(Color.Hex(0x585E8F));
        veiled.AddIcon(Icons.Lock, 40).At(0, 24);
        var level = veiled.AddLabel("", 21).Sized(90, 46).At(0, -20);
        // Only the locked look gets a level text: the with expression copies the data and sets
        // Level on the copy.
        return card.SceneObject.Add(new BiomeView(open, locked with { Level = level }));
    }

    private static BiomeViewStateData AddLook(UiRect card, Sprite skin)
    {
        var (face, caption) = RevealStage.AddFace(card, skin);
        return new BiomeViewStateData(face.SceneObject, face.AddImage(null, 102, 102).At(0, 25), caption);
    }
}
