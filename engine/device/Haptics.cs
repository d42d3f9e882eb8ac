namespace Tessaran.Engine;

public enum HapticPreset { PlainVibration, Success, Failure, LightImpact, MediumImpact, HeavyImpact }

/// <summary>The device's motor. A desktop has none, so playing a preset only tells whoever listens.</summary>
public static class Haptics
{
    public static event Action<HapticPreset>? Played
    {
        add => Runtime.State<Motor>().Played += value;
        remove => Runtime.State<Motor>().Played -= value;
    }

    public static void Play(HapticPreset preset) => Runtime.State<Motor>().Played?.Invoke(preset);

    private sealed class Motor
    {
        public Action<HapticPreset>? Played { get; set; }
    }
}
