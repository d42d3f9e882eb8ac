namespace Modules.Tessaran.Biome.UI;

/// <summary>Presents a new biome above a strip of cards that opens on the newest.</summary>
public sealed class NewBiomePanelView : AUIEntity
{
    private const float ScrollSeconds = 0.5f;

    private readonly List<BiomeView> _views = [];
    private int _position;

    public required SceneObject Root { get; init; }

    public required Label BiomeName { get; init; }

    public required Sprite ArrowEnabled { get; init; }

    public required Sprite ArrowDissabled { get; init; }

    public required Button NiceButton { get; init; }

    public required Button BackButton { get; init; }

    public required Button ForwardButton { get; init; }

    public required Template<BiomeView> ViewPrefab { get; init; }

    /// <summary>The strip. Its cards are laid out from its centre to the right, two card widths apart.</summary>
    public required UiRect Content { get; init; }

    public bool Initialized { get; private set; }

    /// <summary>Neither arrow can be pressed while the strip moves.</summary>
    public bool Scrolling
    {
        get;
        private set
        {
            field = value;
            if (value) BackButton.Interactable = ForwardButton.Interactable = false;
            else UpdateArrows();
        }
    }

    public override void Init(World world, Entity screen)
    {
        screen.Set(new NewBiomePanel(this));
        NiceButton.Clicked += Hide;
        BackButton.Clicked += ScrollBack;
        ForwardButton.Clicked += ScrollForward;
        Hide();
    }

    public void Initialize(BiomesConfig config, IReadOnlyDictionary<int, bool> data)
    {
        Initialized = true;
        foreach (var biome in config.BiomesData)
        {
            var card = ViewPrefab.Create(Content.SceneObject);
            card.Initialize(biome.Sprite, biome.ID, biome.LevelToUnlock, biome.Name, data.GetValueOrDefault(biome.ID));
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
            var reached = card.Unlocked || ProgressionInfo.CurrentLevel >= card.Level;
            card.Toggle(reached, unlock: reached);
        }

        _position = Math.Max(0, _views.Count(card => card.Unlocked) - 1);
        UpdateArrows();
        UpdateScroll(instant: true);
        Root.IsActive = true;
    }

    public void Hide() => Root.IsActive = false;

    public void ScrollForward() => ScrollTo(_position + 1);

    public void ScrollBack() => ScrollTo(_position - 1);

    private void ScrollTo(int position)
    {
        if (position < 0 || position >= _views.Count) return;

        _position = position;
        UpdateArrows();
        UpdateScroll(instant: false);
    }

    private void UpdateArrows()
    {
        SetArrow(BackButton, _position > 0);
        SetArrow(ForwardButton, _position < _views.Count - 1);
    }

    private void SetArrow(Button arrow, bool usable) =>
        (arrow.Interactable, arrow.Image.Sprite) = (usable, usable ? ArrowEnabled : ArrowDissabled);

    private void UpdateScroll(bool instant)
    {
        var x = -2 * _position * _views[0].Delta;
        if (instant)
        {
            Content.AnchoredPosition = Content.AnchoredPosition with { X = x };
            return;
        }

        // On its kill, not its completion: the start of a round kills every tween, and the arrows must not stay dead.
        Scrolling = true;
        Content.TweenAnchoredX(x, ScrollSeconds).OnKill(() => Scrolling = false);
    }
}
