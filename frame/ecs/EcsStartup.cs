/*
 * Builds a world and two root groups when enabled, one run per frame and one per physics step, and
 * destroys them when disabled. Each root runs its time system, then its providers' groups, then
 * its end group.
 */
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
        // On this early return World and both groups stay null, so the frame, physics and disable
        // callbacks do nothing.
        if (!AppContainer.ExistsOrRestart()) return;

        var world = World = new World();
        Systems = new SystemGroup(world);
        _fixedUpdateSystems = new SystemGroup(world, "FixedUpdateSystems");
        var fixedEndFrame = new SystemGroup(world, "FixedUpdateEndFrame");
        var endFrame = new SystemGroup(world, "EndFrame");
        // Added ahead of the providers, so their systems read this frame's time and not the last
        // one's.
        Systems.Add(new UnityTimeSystem());
        _fixedUpdateSystems.Add(new FixedTimeSystem());
        AddProviders(Systems, systemProviders, endFrame);
        AddProviders(_fixedUpdateSystems, fixedUpdateSystemProviders ?? [], fixedEndFrame);

        var time = new TimeService();
        // The end group must be added after the providers, or one-frame components would go before
        // they are read. Both roots get the same TimeService, so values set in one are seen in the
        // other.
        Systems.Add(endFrame).Inject(time);
        _fixedUpdateSystems.Add(fixedEndFrame).Inject(time);
        Systems.Init();
        _fixedUpdateSystems.Init();

        void AddProviders(SystemGroup root, IEnumerable<object?> providers, SystemGroup groupEnd)
        {
            // A physics provider gets the physics end group, so its one-frame components last to
            // the end of the step.
            foreach (var provider in providers.OfType<ISystemsProvider>()) root.Add(provider.GetSystems(world, groupEnd, root));
        }
    }

    protected override void OnDisable()
    {
        // The groups go before the world that their systems work on.
        _fixedUpdateSystems?.Destroy();
        Systems?.Destroy();
        World?.Destroy();
        (_fixedUpdateSystems, Systems, World) = (null, null, null);
    }
}
