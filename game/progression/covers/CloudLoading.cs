namespace Modules.Tessaran.UI.CloudLoading.UnityComponents;

/// <summary>One cloud with its anchored positions off the screen (<paramref name="From"/>) and over it.</summary>
public sealed record Cloud(UiRect Transform, Vector2 From, Vector2 To);

/// <summary>Two clouds and a backdrop that close over a level change and open on the new level.</summary>
public sealed class CloudLoading(Graphic fade, Cloud left, Cloud right) : SceneComponent
{
    private Tween? _tween;

    /// <summary>Seconds from the start of the closing until the level may change behind it.</summary>
    public float WaitBeforeLoad => 0.3f;

    public void CloseAnimation(float animationTime, float delay) => Slide(left.To, right.To, 1, animationTime, delay);

    public void OpenAnimation(float animationTime) => Slide(left.From, right.From, 0, animationTime, 0);

    public void KillCurrentTween() => _tween?.Kill();

    // Once away, the clouds show nothing, but a hundred puffs would still be walked and sent every frame.
    protected override void OnCreate() => Rest(true);

    private void Slide(Vector2 leftTo, Vector2 rightTo, float alpha, float seconds, float delay)
    {
        KillCurrentTween();
        Rest(false);
        _tween = Tweens.Sequence()
            .AppendInterval(delay)
            .Append(left.Transform.TweenAnchoredPosition(leftTo, seconds).WithEase(Ease.InOutSine))
            .Join(right.Transform.TweenAnchoredPosition(rightTo, seconds).WithEase(Ease.InOutSine))
            .Join(fade.TweenAlpha(alpha, seconds));
        if (leftTo == left.From && rightTo == right.From) _tween.OnComplete(() => Rest(true));
    }

    private void Rest(bool isAway)
    {
        left.Transform.SceneObject.IsActive = !isAway;
        right.Transform.SceneObject.IsActive = !isAway;
    }
}
