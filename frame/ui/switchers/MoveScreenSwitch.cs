/*
 * Places the screen by elapsed time, so 0.25 s into a 1 s slide it is a quarter of the way; hiding
 * swaps the markers.
 */
namespace UICoreECS;

/// <summary>Slides the screen from one marker to the other, wherever it stood before.</summary>
public sealed class MoveScreenSwitch(
    Transform screenTransform, Transform hidePoint, Transform showPoint, float transitionTime = 1)
    : ATimedSwitcher
{
    protected override IEnumerable<Wait> Steps(bool showing)
    {
        var (from, target) = showing ? (hidePoint.Position, showPoint) : (showPoint.Position, hidePoint);
        var start = Time.Now;
        while (Time.Now - start < transitionTime)
        {
            screenTransform.Position = Vector3.Lerp(from, target.Position, (Time.Now - start) / transitionTime);
            yield return Wait.NextFrame;
        }

        // The loop stops short of the target, so this lands on it; a zero time does only this.
        screenTransform.Position = target.Position;
    }
}
