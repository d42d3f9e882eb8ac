using Modules.Tessaran.CheatConsole.Systems;

namespace Modules.Tessaran.CheatConsole;

/// <summary>
/// Builds the console, closed. It registers nothing that opens it, so a player never meets it; a development build adds
/// the gesture and the systems behind the widgets to this provider's group.
/// </summary>
public sealed class CheatConsoleSystemsProvider(
    CheatConsoleView cheatConsoleView, CheatConsoleConfig cheatConsoleConfig, Camera mainCamera)
    : SceneComponent, ISystemsProvider
{
    public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems)
    {
        endFrame.OneFrame<CheatConsoleToggleSignal>().OneFrame<IncreasePlayerMoneySignal>().OneFrame<ToggleUISignal>();
        return new SystemGroup(world, "Cheat Systems")
            .Add(new CheatConsoleInitializeSystem(cheatConsoleView))
            .Inject(cheatConsoleConfig)
            .Inject(mainCamera);
    }
}
