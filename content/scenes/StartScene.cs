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
        yield return container;
        yield return Covers.Splash();

        Scenes.Load(1);
    }
}
