namespace Tessaran.Engine;

public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends from <paramref name="a"/> to <paramref name="b"/> and never overshoots either.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    /// <summary>How far <paramref name="value"/> lies from <paramref name="a"/> to <paramref name="b"/>, within 0 to 1.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));
}
