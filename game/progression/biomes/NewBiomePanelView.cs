/*
 * Builds one card per configured biome and shows the panel for a new one. Init publishes the view
 * and hides it, Initialize must then run once to create the cards, and Show can follow as often as
 * needed.
 */
namespace Modules.Tessaran.Biome.UI;

/// <summary>Presents a new biome above a strip of cards that opens on the newest.</summary>
public sealed class NewBiomePanelView : CardStripPanel
{
    private readonly List<BiomeView> _views = [];

    public required SceneObject Root { get; init; }

    public required Label BiomeName { get; init; }

    public required Template<BiomeView> ViewPrefab { get; init; }

    public bool Initialized { get; private set; }

    protected override int CardCount => _views.Count;

    /// <summary>
    /// Needs at least one card, so it cannot be read before Initialize has filled the list.
    /// </summary>
    protected override float CardWidth => _views[0].Delta;

    public override void Init(World world, Entity screen)
    {
        base.Init(world, screen);
        screen.Set(new NewBiomePanel(this));
        NiceButton.Clicked += Hide;
        Hide();
    }

    public void Initialize(BiomesConfig config, IReadOnlyDictionary<int, bool> data)
    {
        Initialized = true;
        foreach (var biome in config.BiomesData)
        {
            var card = ViewPrefab.Create(Content.SceneObject);
            card.Initialize(biome.Sprite, biome.ID, biome.LevelToUnlock, biome.Name, data.GetValueOrDefault(biome.ID));
            // The count is taken before the card is added, so it is the card's index: cards 200
            // wide sit at 0, 400 and 800.
            UiRect.Of(card.SceneObject).AnchoredPosition = new Vector2(2 * card.Delta * _views.Count, 0);
            _views.Add(card);
        }

        UpdateArrows();
    }

    public void Show(string newBiomeName)
    {
        BiomeName.Text = newBiomeName;
        foreach (var card in _views)
        {
            // The card's flag dates from Initialize, so the current level is checked too, for
            // biomes reached since.
            var reached = card.Unlocked || ProgressionInfo.CurrentLevel >= card.Level;
            card.Toggle(reached, unlock: reached);
        }

        // Counted after the loop, which has just brought the unlock flags up to date.
        ShowNewest(_views.Count(card => card.Unlocked));
        Root.IsActive = true;
    }

    public void Hide() => Root.IsActive = false;
}
