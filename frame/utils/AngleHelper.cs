namespace Modules.Utils;

/// <summary>Angles in degrees, and ranges of them that may cross 0.</summary>
public static class AngleHelper
{
    /// <summary>The same direction, from 0 up to 360.</summary>
    public static float Normalize(float angle)
    {
        var remainder = angle % 360;
        return remainder < 0 ? (remainder + 360) % 360 : remainder;
    }

    /// <summary>The ends are outside the range.</summary>
    public static bool IsAngleInRange(float angle, float min, float max)
    {
        (angle, min, max) = (Normalize(angle), Normalize(min), Normalize(max));
        return min < max ? min < angle && angle < max : angle < max || angle > min;
    }

    /// <summary>How far through the range the angle lies, from 0 to 1; 0 outside it. Equal ends span the full circle.</summary>
    public static float GetAnglePosition(float angle, float min, float max)
    {
        if (!IsAngleInRange(angle, min, max)) return 0;

        var span = Normalize(max - min);
        return Normalize(angle - min) / (span > 0 ? span : 360);
    }
}
