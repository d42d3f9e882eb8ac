using Modules.Root.ContainerComponentModel;
using Modules.Utils;

namespace Modules.Root.ECS;

/// <summary>
/// Owns the entity world for as long as it is enabled. The providers' groups run in the order of the lists; an entry that
/// is no <see cref="ISystemsProvider"/> is skipped.
/// </summary>
public sealed class EcsStartup(IReadOnlyList<object?> systemProviders, IReadOnlyList<object?>? fixedUpdateSystemProviders = null)
    : SceneComponent, IOnFrame, IOnPhysicsStep
{
    private SystemGroup? _fixedUpdateSystems;

    public World? World { get; private set; }

    /// <summary>The group that runs every frame.</summary>
    public SystemGroup? Systems { get; private set; }

    public void OnFrame() => Systems?.Run();

    public void OnPhysicsStep() => _fixedUpdateSystems?.Run();

    protected override void OnEnable()
    {
        if (!AppContainer.ExistsOrRestart()) return;

        var world = World = new World();
        var time = new TimeService();
        Systems = new SystemGroup(world).Add(new UnityTimeSystem());
        _fixedUpdateSystems = new SystemGroup(world, "FixedUpdateSystems").Add(new FixedTimeSystem());
        Assemble(Systems, systemProviders, "EndFrame");
        Assemble(_fixedUpdateSystems, fixedUpdateSystemProviders ?? [], "FixedUpdateEndFrame");
        Systems.Init();
        _fixedUpdateSystems.Init();

        void Assemble(SystemGroup root, IEnumerable<object?> providers, string endFrameName)
        {
            var endFrame = new SystemGroup(world, endFrameName);
            foreach (var provider in providers.OfType<ISystemsProvider>()) root.Add(provider.GetSystems(world, endFrame, root));
            root.Add(endFrame).Inject(time);
        }
    }

    protected override void OnDisable()
    {
        _fixedUpdateSystems?.Destroy();
        Systems?.Destroy();
        World?.Destroy();
        (_fixedUpdateSystems, Systems, World) = (null, null, null);
    }
}
