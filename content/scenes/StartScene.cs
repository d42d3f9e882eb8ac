using Modules.App;
using Modules.Currency.Installers;
using Modules.VibroService.Installers;

namespace Tessaran.Content;

/// <summary>Scene 0: the application container, which outlives it, and the start-up that leads to the game scene.</summary>
internal static class StartScene
{
    public static IEnumerable<SceneObject> Build(GameContent content)
    {
        var container = new SceneObject("App container");
        container.Add(new AppContainer { SOInstallers = [new CurrencyInstaller(), new VibroSettingsInstaller()] });

        var startup = new SceneObject("Start-up");
        startup.Add(new FPSLocker());
        startup.Add(new AppStartup(content.Ads, LocalSocialSdk.Current));
        return [container, startup, Covers.Splash()];
    }
}
