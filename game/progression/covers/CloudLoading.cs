namespace Modules.Tessaran.UI.CloudLoading.UnityComponents;

/// <summary>One cloud with its anchored positions off the screen (<paramref name="From"/>) and over it.</summary>
public sealed record Cloud(UiRect Transform, Vector2 From, Vector2 To);

/// <summary>Two clouds and a backdrop that close over a level change and open on the new level.</summary>
public sealed class CloudLoading(Graphic fade, Cloud left, Cloud right) : SceneComponent
{
    private readonly Graphic _fade = fade;
    private readonly Cloud _left = left;
    private readonly Cloud _right = right;
    private Tween? _tween;

    /// <summary>Seconds from the start of the closing until the level may change behind it.</summary>
    public float WaitBeforeLoad => 0.3f;

    public void CloseAnimation(float animationTime, float delay) => Slide(_left.To, _right.To, 1, animationTime, delay);

    public void OpenAnimation(float animationTime) => Slide(_left.From, _right.From, 0, animationTime, 0);

    public void KillCurrentTween() => _tween?.Kill();

    private void Slide(Vector2 leftTo, Vector2 rightTo, float alpha, float seconds, float delay)
    {
        KillCurrentTween();
        _tween = Tweens.Sequence()
            .AppendInterval(delay)
            .Append(_left.Transform.TweenAnchoredPosition(leftTo, seconds).WithEase(Ease.InOutSine))
            .Join(_right.Transform.TweenAnchoredPosition(rightTo, seconds).WithEase(Ease.InOutSine))
            .Join(_fade.TweenAlpha(alpha, seconds));
    }
}
