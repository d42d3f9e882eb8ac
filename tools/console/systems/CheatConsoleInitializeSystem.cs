namespace Modules.Tessaran.CheatConsole.Systems;

/// <summary>Gives the console its entity when the world starts.</summary>
public sealed class CheatConsoleInitializeSystem(CheatConsoleView view) : IInitSystem
{
    private readonly World _ecsWorld = null!;

    public void Init() => view.EntityInit(_ecsWorld.NewEntity(), _ecsWorld, parentOnScene: true);
}
