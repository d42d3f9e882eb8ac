namespace Tessaran.Engine;

/// <summary>What the game asks of the machine it runs on. A host honours the settings that mean something to it.</summary>
public sealed class Device
{
    public static Device Current => Runtime.State<Device>();

    public int TargetFrameRate { get; set; } = 60;

    public bool VerticalSync { get; set; } = true;

    public bool MultiTouch { get; set; } = true;

    public int SleepTimeoutSeconds { get; set; }

    public bool IsNetworkReachable { get; set; } = true;

    public static string DataFolder => Runtime.Current.Options.DataFolder;

    /// <summary>Opens a web page. Anything but an http or https address is refused, as it could start a program.</summary>
    public static void OpenUrl(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Runtime.Current.Options.OpenBrowser?.Invoke(uri);
        else
            Log.Warning($"Not opening \"{address}\": it is not a web address.");
    }
}
