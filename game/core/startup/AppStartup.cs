/*
 * Starts the social SDK on creation and, independently of it, checks each frame whether loading
 * may begin. Consent or the fake-ads setting opens the way. A routine then waits 0.87 + 1.3 = 2.17
 * seconds and one more frame before it loads scene 1.
 */
namespace Modules.App;

/// <summary>Holds the start scene until consent is settled and the title has had its time, then loads the game.</summary>
public sealed class AppStartup(UAdsConfigSO uAdsConfig, ISocialSdk social) : AMonoInstaller, IOnFrame
{
    private const float SettleSeconds = 0.87f;
    private const float TitleSeconds = 1.3f;

    private bool _loadStarted;

    public override void Install(IContainer container) { }

    public void LoadGame() => Scenes.Load(1);

    public void OnFrame()
    {
        if (_loadStarted || !(ConsentDialog.CanLoadGame || uAdsConfig.UAdsConfig.UseFakeAdsInEditor)) return;

        // Set before the routine starts, since OnFrame keeps running during the wait and would
        // start another.
        _loadStarted = true;
        StartRoutine(Loader());
    }

    protected override void OnCreate()
    {
        if (social.IsInitialized) social.ActivateApp();
        else social.Init(OnSocialInitialized);
    }

    private void OnSocialInitialized()
    {
        // The callback also comes after a failure, so the state is checked again.
        if (social.IsInitialized) social.ActivateApp();
        else Log.Info("Failed to Initialize the Facebook SDK");
    }

    private IEnumerator<Wait> Loader()
    {
        yield return Wait.Seconds(SettleSeconds);
        yield return Wait.Seconds(TitleSeconds);
        yield return Wait.NextFrame;
        LoadGame();
    }
}
