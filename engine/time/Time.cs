namespace Tessaran.Engine;

/// <summary>The runtime's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    public static float Now => (float)Clock.Now;

    /// <summary>Game time of this frame or, inside a physics step, of that step.</summary>
    public static float Delta => Clock.Delta;

    public static float RealNow => (float)Clock.RealNow;

    public static float RealDelta => Clock.RealDelta;

    public static int Frame => Clock.Frame;

    /// <summary>The speed of game time from the next frame on; 0 pauses it.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(0, value);
    }

    public static DateTime UtcNow => Runtime.Current.Options.StartedAt.AddSeconds(Clock.RealNow);

    public static DateTime LocalNow => UtcNow.ToLocalTime();

    private static Clock Clock => Runtime.State<Clock>();
}
