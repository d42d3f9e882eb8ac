using Modules.Tessaran.CheatConsole;
using Modules.Tessaran.CheatConsole.Systems;

namespace Tessaran.Playtest;

/// <summary>The shipped console's provider, plus the systems that open it and serve its widgets.</summary>
public sealed class DormantConsole(CheatConsoleSystemsProvider shipped) : ISystemsProvider
{
    public static void Register(GameContent content) => content.EditProviders += providers =>
    {
        var place = providers.FindIndex(provider => provider is CheatConsoleSystemsProvider);
        providers[place] = new DormantConsole((CheatConsoleSystemsProvider)providers[place]);
    };

    public static GameContent NewContent()
    {
        var content = new GameContent();
        Register(content);
        return content;
    }

    /// <summary>The game in its window, on a throw-away save, with a console that answers to its gesture.</summary>
    public static Report Play(Session session) =>
        new() { Failed = DesktopHost.Run(TessaranGame.Define(NewContent()), session.PlayerFolder(), session.Count) != 0 };

    // The gesture comes first: the signal that it raises does not outlive the frame.
    public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems) => shipped
        .GetSystems(world, endFrame, mainSystems)
        .Add(new CheatConsoleInputSystem())
        .Add(new CheatConsoleToggleSystem())
        .Add(new HideUICheatSystem())
        .Add(new ChangeCameraViewCheatSystem());
}
