/*
 * Holds the switch in run state that all instances share, so the static Play needs no instance.
 * Constructing one loads the stored value; SetVibro changes and stores it.
 */
namespace Modules.VibroService;

/// <summary>The player's stored vibration switch.</summary>
public sealed class VibroSettings
{
    private const string SaveKey = "vibro_enabled";

    public VibroSettings() => Load();

    public static bool VibroEnabled
    {
        get => Runtime.State<Switch>().IsOn;
        private set => Runtime.State<Switch>().IsOn = value;
    }

    /// <summary>Plays the preset unless the player has switched vibration off.</summary>
    public static void Play(HapticPreset preset)
    {
        if (VibroEnabled) Haptics.Play(preset);
    }

    /// <summary>
    /// With nothing stored the default 1 means on; a stored 0 means off.
    /// </summary>
    public void Load() => VibroEnabled = Prefs.GetInt(SaveKey, 1) == 1;

    public void SetVibro(bool enabled)
    {
        VibroEnabled = enabled;
        Save();
    }

    public void Save() => Prefs.Save(SaveKey, VibroEnabled ? 1 : 0);

    private sealed class Switch
    {
        public bool IsOn { get; set; }
    }
}
