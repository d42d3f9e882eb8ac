namespace Modules.App;

/// <summary>What the game needs of the social network's SDK.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>Calls back when it has finished, with or without success.</summary>
    void Init(Action onComplete);

    void ActivateApp();
}

/// <summary>Takes the place of the social SDK: it starts while the device is online, and nothing leaves the machine.</summary>
public sealed class LocalSocialSdk : ISocialSdk
{
    public static LocalSocialSdk Current => Runtime.State<LocalSocialSdk>();

    public bool IsInitialized { get; private set; }

    public int Activations { get; private set; }

    public void Init(Action onComplete)
    {
        IsInitialized = Device.Current.IsNetworkReachable;
        onComplete();
    }

    public void ActivateApp() => Activations++;
}
