namespace Modules.Tessaran.UI.UnityComponents;

/// <summary>A panel that presents something new above a strip of cards, which two arrows scroll one card at a time.</summary>
public abstract class CardStripPanel : AUIEntity
{
    private const float ScrollSeconds = 0.5f;

    private int _position;

    public required Sprite ArrowEnabled { get; init; }
    public required Sprite ArrowDissabled { get; init; }
    public required Button NiceButton { get; init; }
    public required Button BackButton { get; init; }
    public required Button ForwardButton { get; init; }

    /// <summary>The strip. Its cards stand two card widths apart, from its centre to the right.</summary>
    public required UiRect Content { get; init; }

    /// <summary>Neither arrow can be pressed while the strip moves.</summary>
    public bool Scrolling
    {
        get;
        set
        {
            field = value;
            if (value) BackButton.Interactable = ForwardButton.Interactable = false;
            else UpdateArrows();
        }
    }

    protected abstract int CardCount { get; }

    protected abstract float CardWidth { get; }

    public override void Init(World world, Entity screen)
    {
        BackButton.Clicked += ScrollBack;
        ForwardButton.Clicked += ScrollForward;
    }

    public void ScrollForward()
    {
        if (_position < CardCount - 1) ScrollTo(_position + 1, instant: false);
    }

    public void ScrollBack()
    {
        if (_position > 0) ScrollTo(_position - 1, instant: false);
    }

    public void UpdateArrows()
    {
        SwitchArrow(BackButton, _position > 0);
        SwitchArrow(ForwardButton, _position < CardCount - 1);
    }

    public void UpdateScroll(bool instant)
    {
        var x = -2 * _position * CardWidth;
        Tweens.Kill(Content.Transform);
        if (instant)
        {
            Content.AnchoredPosition = Content.AnchoredPosition with { X = x };
            return;
        }

        // On its kill, not its completion: the start of a round kills every tween, and the arrows must not stay dead.
        Scrolling = true;
        Content.TweenAnchoredX(x, ScrollSeconds).OnKill(() => Scrolling = false);
    }

    /// <summary>Jumps to where the newest card stands when cards unlock in their order.</summary>
    protected void ShowNewest(int unlockedCards) => ScrollTo(Math.Clamp(unlockedCards - 1, 0, CardCount - 1), instant: true);

    private void ScrollTo(int position, bool instant)
    {
        _position = position;
        UpdateArrows();
        UpdateScroll(instant);
    }

    private void SwitchArrow(Button arrow, bool usable) =>
        (arrow.Interactable, arrow.Image.Sprite) = (usable, usable ? ArrowEnabled : ArrowDissabled);
}
