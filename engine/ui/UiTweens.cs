/*
 * Passes a property's getter and setter to Tweens.Value, along with the object by which
 * Tweens.Kill finds the tween: the graphic, the group or the rectangle's transform.
 */
namespace Tessaran.Engine;

/// <summary>Tweens of interface parts. A rectangle's tweens have its transform as their target, like any other motion.</summary>
public static class UiTweens
{
    public static Tween TweenAlpha(this Graphic graphic, float to, float duration) =>
        Tweens.Value(graphic, () => graphic.Color.A, alpha => graphic.Color = graphic.Color.WithAlpha(alpha), to, duration);

    public static Tween TweenAlpha(this UiGroup group, float to, float duration) =>
        Tweens.Value(group, () => group.Alpha, alpha => group.Alpha = alpha, to, duration);

    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 to, float duration) =>
        Tweens.Value(rect.Transform, () => rect.AnchoredPosition, position => rect.AnchoredPosition = position, to, duration);

    /// <summary>
    /// The setter reads the position afresh at each step and replaces only x, so y stays free for
    /// other code or another tween.
    /// </summary>
    public static Tween TweenAnchoredX(this UiRect rect, float to, float duration) => Tweens.Value(
        rect.Transform, () => rect.AnchoredPosition.X,
        x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x }, to, duration);
}
