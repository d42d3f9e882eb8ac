namespace Modules.Tessaran.Tutorial.UI;

/// <summary>
/// A finger that shows a drag over and over: from point 1 to point 0. It runs on the clock and projects its points anew each
/// frame, so that neither a moving camera, a resized window nor the killing of all tweens can throw it off.
/// </summary>
public abstract class TutorialFinger(UiRect finger, Image fingerImage, float duration) : AUIEntity, IOnFrame
{
    private const float FadeSeconds = 0.15f;

    private readonly Vector3?[] _fingerPoints = new Vector3?[2];
    private float? _startedAt;

    /// <summary>There are two points, and higher indices wrap around.</summary>
    public void SetFingerPoints(int index, Vector3 worldPoint) => _fingerPoints[index % _fingerPoints.Length] = worldPoint;

    /// <summary>Starts the gesture over.</summary>
    public void UpdateFingerPoints() => _startedAt = Time.Now;

    public void OnFrame()
    {
        if (_startedAt is not { } start || _fingerPoints is not [{ } to, { } from])
        {
            fingerImage.Color = fingerImage.Color.WithAlpha(0);
            return;
        }

        var cycle = duration + 2 * FadeSeconds;
        var time = (Time.Now - start) % cycle;
        var wayLeft = 1 - Maths.InverseLerp(FadeSeconds, FadeSeconds + duration, time);
        var point = Vector3.Lerp(Camera.Main.WorldToScreen(to), Camera.Main.WorldToScreen(from), wayLeft * wayLeft);
        finger.Transform.Position = point with { Z = 0 };
        fingerImage.Color = fingerImage.Color.WithAlpha(Maths.Clamp01(Math.Min(time, cycle - time) / FadeSeconds));
    }

    protected override void OnEnable() => OnFrame();

    protected void StopFinger() => _startedAt = null;
}
