namespace Tessaran.Engine;

/// <summary>
/// One run of a game: it owns every piece of state, and the static doors (<see cref="Time"/>, <see cref="Prefs"/>,
/// <see cref="Log"/> and the rest) are views on the runtime that is current on the calling thread.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic] private static Runtime? _current;

    private readonly StateTable _states = new();
    private bool _disposed;

    /// <summary>Makes a clean runtime and makes it current. Nothing is loaded until <see cref="Start"/>.</summary>
    public Runtime(RuntimeOptions? options = null)
    {
        Options = options ?? new RuntimeOptions();
        _current = this;
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No runtime is current on this thread.");

    public RuntimeOptions Options { get; }

    /// <summary>The game being run; empty until <see cref="Start"/>.</summary>
    public GameDefinition Game { get; private set; } = new();

    /// <summary>
    /// The current runtime's one instance of <typeparamref name="T"/>, made on first use and disposed with the runtime.
    /// Whatever would be a mutable static lives here, so that a new runtime starts clean.
    /// </summary>
    public static T State<T>() where T : class, new() => Current._states.Get<T>();

    /// <summary>Runs <paramref name="work"/> on the thread pool with this runtime current there.</summary>
    public Task RunOnWorker(Action work) => Task.Run(() =>
    {
        var previous = _current;
        _current = this;
        try { work(); }
        finally { _current = previous; }
    });

    /// <summary>Runs the game's start-up hooks and loads its first scene.</summary>
    public void Start(GameDefinition game)
    {
        _current = this;
        Game = game;
        game.BeforeFirstScene?.Invoke();
        if (game.Scenes.Count > 0) State<SceneStack>().Replace(game.Scenes[0]);
    }

    /// <summary>Plays one frame that lasted <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds, in FrameInput input = default)
    {
        _current = this;
        var clock = State<Clock>();
        var callbacks = State<Callbacks>();
        clock.Advance(seconds);
        State<InputState>().Frame = input;
        State<SceneStack>().FinishOperations();

        Canvas.UpdateLayout();
        State<PointerDispatcher>().Dispatch(input);

        while (clock.BeginPhysicsStep())
        {
            callbacks.RunPhysicsStep();
            State<PhysicsWorld>().Step();
        }

        State<PhysicsWorld>().Present(clock.PhysicsBlend);

        callbacks.RunStarts();
        callbacks.RunFrame();
        State<RoutineScheduler>().Resume();

        Tweens.Advance();

        Animator.AdvanceAll();

        State<Crowd>().Advance(clock.Delta);

        ParticleSystem.AdvanceAll();

        CameraDirector.DirectAll();

        State<Graveyard>().Bury();
        State<PrefStore>().WriteIfSaved();
    }

    /// <summary>Ends the run: tears the scenes down and writes what is still unsaved.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;

        var previous = _current;
        _current = this;
        State<SceneStack>().UnloadAll();
        State<PrefStore>().WriteIfChanged();
        _states.Dispose();
        _current = previous == this ? null : previous;
    }
}
