/*
 * Init offers the banner to the systems through a component on the screen's entity and hides the
 * text by scaling it to zero, the state from which Show starts each time.
 */
namespace Modules.Tessaran.Bosses.Views;

/// <summary>The banner that announces a boss: it swells to double size while it fades.</summary>
public sealed class BossFightTextPanel(Label text, float scaleDuration, float fadeDuration) : AUIEntity
{
    private readonly Label _text = text;
    private readonly Transform _textTransform = text.Transform;
    private readonly float _scaleDuration = scaleDuration;
    private readonly float _fadeDuration = fadeDuration;

    public override void Init(World world, Entity screen)
    {
        screen.Set(new BossFightTextPanelView { View = this });
        Vanish();
    }

    public void Show()
    {
        Vanish();
        // Vanish at the end resets the doubled scale, so the text is gone then even if its fade is
        // still running.
        _textTransform.TweenScale(2, _scaleDuration).OnComplete(Vanish);
        _text.Color = _text.Color.WithAlpha(1);
        // The fade starts halfway through the swell: with a scale duration of 1 and a fade
        // duration of 0.5, both end at 1.
        _text.TweenAlpha(0, _fadeDuration).WithDelay(_scaleDuration / 2);
    }

    private void Vanish() => _textTransform.LocalScale = Vector3.Zero;
}
