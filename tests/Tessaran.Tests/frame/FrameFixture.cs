namespace Tessaran.Tests;

/// <summary>
/// A sandbox with an application container and a canvas, where a test starts a world of the providers it needs.
/// </summary>
public abstract class FrameFixture : IDisposable
{
    protected FrameFixture() => Scenes.Add(new SceneObject("App")).Add(new AppContainer());

    protected Sandbox Sandbox { get; } = new();

    protected SceneObject Screens { get; } = Scenes.Add(Canvas.OnScreen("Screens").SceneObject);

    protected EcsStartup Startup { get; private set; } = null!;

    protected World World => Startup.World!;

    public void Dispose()
    {
        Sandbox.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static ISystemsProvider Systems(params ISystem[] systems) =>
        Provider((group, _) => Array.ForEach(systems, system => group.Add(system)));

    /// <summary><paramref name="fill"/> is given the provider's own group and the end-frame group.</summary>
    protected static ISystemsProvider Provider(Action<SystemGroup, SystemGroup> fill) => new InlineProvider(fill);

    protected static IRunSystem EveryFrame(Action run) => new InlineSystem(run);

    protected void Start(params object?[] providers) =>
        Startup = Scenes.Add(new SceneObject("Systems")).Add(new EcsStartup(providers));

    protected Filter All<T>() where T : struct => World.GetFilter<Filter<T>>();

    private sealed class InlineSystem(Action run) : IRunSystem
    {
        public void Run() => run();
    }

    private sealed class InlineProvider(Action<SystemGroup, SystemGroup> fill) : ISystemsProvider
    {
        public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems)
        {
            var group = new SystemGroup(world, "Test");
            fill(group, endFrame);
            return group;
        }
    }
}
