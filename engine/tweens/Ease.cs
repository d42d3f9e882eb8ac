namespace Tessaran.Engine;

/// <summary>How progress is spread over a stretch of time. "In" starts gently, "Out" ends gently.</summary>
public enum Ease { Linear, InQuad, OutQuad, InOutQuad, InSine, OutSine, InOutSine, InBack, OutBack, OutBounce }

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at time <paramref name="t"/>; exactly 0 up to time 0 and exactly 1 from time 1.</summary>
    public static float Apply(this Ease ease, float t) => t is <= 0 or >= 1 ? Maths.Clamp01(t) : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => Back(t),
        Ease.OutBack => 1 - Back(1 - t),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    // One fall and three rebounds, each half as long as the one before, measured in lengths of the fall.
    private static float Bounce(float t)
    {
        var falls = t * 2.75f;
        var (peakTime, halfLength) = falls switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfLength * halfLength + (falls - peakTime) * (falls - peakTime);
    }
}
