/*
 * Checks how containers look up, inject and start services. Lookups go from a local container to
 * the scene's and then to the application's, and injection fills fields marked with Inject from
 * the same bindings. Service records the name of the scene object injected into it each time it is
 * started, which shows both where and how often that happened. The last two tests cover the
 * application container's life across scene loads and what a world does without one.
 */
namespace Tessaran.Tests;

public sealed class ContainerTests : IDisposable
{
    private readonly Sandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void A_lookup_walks_up_the_chain_and_finds_only_the_very_type_that_was_bound()
    {
        var app = Place(new AppContainer());
        var scene = Place(new SceneContainer());
        var local = Place(new MonoContainer());
        // The value is a string but is bound as IComparable, so the request for string below still
        // fails.
        app.Bind<IComparable>("from the app");
        app.Bind(new Uri("https://app.example"));
        // A null binding is still a binding: it hides the app's Uri, and the lookup succeeds with
        // null instead of going further up.
        scene.Bind<Uri?>(null);

        Assert.Equal("from the app", local.Component<IComparable>());
        Assert.Same(local.SceneObject, local.Component<SceneObject>());
        Assert.True(local.SafeGetComponent<Uri>(out var shadowed) && shadowed is null);
        Assert.False(local.SafeGetComponent<string>(out _));
        Assert.Equal("System.String is not at container", Assert.Throws<InjectorException>(local.Component<string>).Message);
    }

    [Fact]
    public void Injection_fills_the_marked_fields_that_the_type_can_see()
    {
        var container = new Container();
        container.Bind("text");
        var (whole, asBase) = (new Derived(), new Derived());

        // Passed as object, the instance is filled by its run-time type. Derived can see its own
        // private field and the inherited public one, but not the private field of Base.
        container.Inject((object)whole);
        // Here the type argument decides: the fields of Base are filled, its private one included,
        // and Own stays null although the object is a Derived.
        container.Inject<Base>(asBase);

        Assert.Equal(("text", "text", null), (whole.Own, whole.Inherited, whole.Private));
        Assert.Equal((null, "text", "text"), (asBase.Own, asBase.Inherited, asBase.Private));
    }

    [Fact]
    public void A_container_injects_what_was_registered_and_starts_it_once()
    {
        var service = new Service();
        var container = Place(new AppContainer { SOInstallers = [new SOInstaller(service)] });

        container.Init();

        // The name comes from the object that Place creates. A second start would add a second
        // entry.
        Assert.Equal(["MonoContainer"], service.StartedIn);
    }

    [Fact]
    public void A_service_bound_as_nothing_does_not_stop_the_others_from_starting()
    {
        var service = new Service();
        var container = new Container();
        // Init meets this empty binding along with the others and has to pass over it to reach the
        // service.
        container.Bind<Uri?>(null);
        // Bound by hand, because this plain container sits on no scene object and the service
        // needs one to be injected.
        container.Bind(new SceneObject("Home"));
        service.Register(container);

        container.Init();

        Assert.Equal(["Home"], service.StartedIn);
    }

    [Fact]
    public void The_application_container_outlives_a_scene_load()
    {
        _sandbox.Runtime.Start(new GameDefinition { Scenes = [new SceneRecipe("Any", () => [])] });
        var (app, scene) = (Place(new AppContainer()), Place(new SceneContainer()));

        Scenes.Load(0);
        _sandbox.Step();

        Assert.Equal((false, true), (app.IsDestroyed, scene.IsDestroyed));
    }

    [Fact]
    public void A_world_without_the_application_container_sends_the_game_back_to_its_start()
    {
        _sandbox.Runtime.Start(new GameDefinition { Scenes = [new SceneRecipe("Start", () => [])] });

        var startup = Scenes.Add(new SceneObject("Systems")).Add(new EcsStartup([]));
        // The world is missing at once, but the startup object goes only with the step that
        // returns to the first scene.
        Assert.Null(startup.World);
        _sandbox.Step();

        Assert.True(startup.IsDestroyed);
        Assert.Contains("App container not initialized", Assert.Single(_sandbox.Logged(LogLevel.Warning)));
    }

    private static T Place<T>(T container) where T : MonoContainer => Scenes.Add(new SceneObject("MonoContainer")).Add(container);

    private class Base
    {
        [Inject] public string? Inherited = null;
        [Inject] private readonly string? _private = null;

        public string? Private => _private;
    }

    private sealed class Derived : Base
    {
        [Inject] private readonly string? _own = null;

        public string? Own => _own;
    }

    private sealed class Service : IComponent, IInitializable
    {
        [Inject] private readonly SceneObject _home = null!;

        public List<string> StartedIn { get; } = [];

        /// <summary>
        /// Binding makes the service known by its type; registering it as initializable is what
        /// gets Init called.
        /// </summary>
        public void Register(IContainer container)
        {
            container.Bind(this);
            container.RegisterInitializable(this);
        }

        /// <summary>
        /// Reads an injected field, so it would throw if the container started services before
        /// filling them.
        /// </summary>
        public void Init() => StartedIn.Add(_home.Name);
    }
}
