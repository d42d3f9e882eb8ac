namespace Modules.Tessaran.GameUnit.UI;

/// <summary>Presents a new unit, above a strip with one card for each tier of its kind.</summary>
public sealed class NewUnitPanel : AUIEntity
{
    private const float ScrollSeconds = 0.5f;
    private const float BacklightTurnSeconds = 6;

    private World _world = null!;
    private int _position;

    /// <summary>The star of each tier.</summary>
    public required IReadOnlyList<Sprite> TierStars { get; init; }

    public required IReadOnlyList<Image> Stars { get; init; }

    public required Label NewUnitName { get; init; }

    public required TextureView Render { get; init; }

    public required Image Backlight { get; init; }

    public required ParticleSystem Confetti { get; init; }

    public required Sprite ArrowEnabled { get; init; }

    public required Sprite ArrowDissabled { get; init; }

    public required Button NiceButton { get; init; }

    public required Button BackButton { get; init; }

    public required Button ForwardButton { get; init; }

    /// <summary>The strip, on which the cards stand two card widths apart.</summary>
    public required UiRect Content { get; init; }

    public required IReadOnlyList<UnitView> Views { get; init; }

    public bool Scrolling
    {
        get;
        set
        {
            field = value;
            BackButton.Interactable = ForwardButton.Interactable = !value;
            if (!value) UpdateArrows();
        }
    }

    public override void Init(World world, Entity screen)
    {
        _world = world;
        NiceButton.Clicked += NiceButtonPressed;
        BackButton.Clicked += ScrollBack;
        ForwardButton.Clicked += ScrollForward;
        screen.Set(new NewUnitPanelView(this));
    }

    /// <summary>Both lists are in the order of the tiers.</summary>
    public void Show(IReadOnlyList<string> names, IReadOnlyList<bool> unlocked)
    {
        for (var i = 0; i < Views.Count; i++)
        {
            Views[i].Initialize(unlocked[i], names[i]);
            if (unlocked[i]) Views[i].Toggle(true, last: i == Views.Count - 1);
        }

        ScrollTo(Math.Max(0, Views.Count(card => card.Unlocked) - 1), instant: true);
    }

    public void ScrollForward()
    {
        if (_position < Views.Count - 1) ScrollTo(_position + 1, instant: false);
    }

    public void ScrollBack()
    {
        if (_position > 0) ScrollTo(_position - 1, instant: false);
    }

    public void UpdateArrows()
    {
        SwitchArrow(BackButton, _position > 0);
        SwitchArrow(ForwardButton, _position < Views.Count - 1);
    }

    public void UpdateScroll(bool instant)
    {
        var x = Views[0].Delta * -_position * 2;
        Tweens.Kill(Content);
        Scrolling = !instant;
        if (instant) Content.AnchoredPosition = Content.AnchoredPosition with { X = x };
        else Content.TweenAnchoredX(x, ScrollSeconds).OnComplete(() => Scrolling = false);
    }

    public void SetTexture(Texture? rt) => Render.Texture = rt;

    public void SetNewUnitName(string name) => NewUnitName.Text = name;

    public void SetTier(int level, int tier)
    {
        for (var i = 0; i < Stars.Count; i++)
        {
            Stars[i].Sprite = TierStars[tier - 1];
            Stars[i].SceneObject.IsActive = level % UnitLevels.PerTier >= i;
        }
    }

    public void RotateBacklight()
    {
        Tweens.Kill(Backlight.Transform);
        Backlight.Transform.TweenSpin(new Vector3(0, 0, 360), BacklightTurnSeconds)
            .WithEase(Ease.Linear)
            .WithLoops(Tween.Forever, LoopMode.Incremental);
    }

    public void PlayParticles()
    {
        Confetti.Stop();
        Confetti.Play();
    }

    public void NiceButtonPressed()
    {
        _world.NewEntity(ScreenIds.NoNewUnit);
        _world.NewEntity<NewUnitScreenClosedSignal>();
    }

    private void ScrollTo(int position, bool instant)
    {
        _position = position;
        UpdateArrows();
        UpdateScroll(instant);
    }

    private void SwitchArrow(Button arrow, bool value)
    {
        arrow.Interactable = value;
        arrow.Image.Sprite = value ? ArrowEnabled : ArrowDissabled;
    }
}
