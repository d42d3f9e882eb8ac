namespace Tessaran.Playtest;

/// <summary>The real game with its real content, on a fixed step and without a window.</summary>
public partial class GameDriver : IDisposable
{
    private readonly RuntimeOptions _options;
    private readonly Func<GameContent> _makeContent;
    private EcsStartup? _startup;

    /// <summary>Starts the application; see <see cref="EnterLevel"/> for getting past its start-up.</summary>
    public GameDriver(RuntimeOptions options, Func<GameContent>? content = null)
    {
        _options = options;
        _makeContent = content ?? (() => new GameContent());
        Launch();
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public Runtime Runtime { get; private set; } = null!;

    public GameContent Content { get; private set; } = null!;

    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>The game scene's world start-up; none while the start scene shows.</summary>
    public EcsStartup? Startup => _startup ??= Scenes.Roots.Select(root => root.Get<EcsStartup>()).FirstOrDefault(found => found is not null);

    public World World => Startup?.World ?? throw new InvalidOperationException("The game scene has not started.");

    public WalletsFacade Wallets => AppContainer.Instance!.Component<WalletsFacade>();

    public int Coins => Wallets.Player.Amount;

    /// <summary>The entities that carry a <typeparamref name="T"/>.</summary>
    public Filter All<T>() where T : struct => World.GetFilter<Filter<T>>();

    public bool Any<T>() where T : struct => Startup?.World is not null && All<T>().Any;

    public bool IsShowing(ShowScreenTag screen) =>
        Any<UIScreen>() && All<UIScreen>().Any(entity => entity.Get<UIScreen>() is { Active: true } shown && (shown.Layer, shown.ID) == (screen.Layer, screen.ID));

    /// <summary>Plays one frame in which the pointer stays as it is.</summary>
    public void Step() => Step(new FrameInput(_pointer, _isDown));

    public void Step(in FrameInput input)
    {
        (_pointer, _isDown) = (input.Pointer, input.IsDown);
        Runtime.Step(FrameTime, input);
        Stepped?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / FrameTime); frames > 0; frames--) Step();
    }

    /// <summary>Plays until <paramref name="condition"/> holds; false if it did not within the time.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var left = seconds; !condition(); left -= FrameTime)
        {
            if (left <= 0) return false;
            Step();
        }

        return true;
    }

    public void WaitUntil(
        Func<bool> condition, float seconds = 20, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds)) throw new TimeoutException($"Waited {seconds} s in vain for {what}");
    }

    /// <summary>Quits and starts the application again on the same save.</summary>
    public void Relaunch()
    {
        Runtime.Dispose();
        Launch();
    }

    /// <summary>Starts again as after a crash: the old run gets no teardown, and only what it had saved lives on.</summary>
    public void Crash() => Launch();

    public virtual void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    private void Launch()
    {
        (_startup, _isDown) = (null, false);
        Runtime = new Runtime(_options);
        Content = _makeContent();
        Runtime.Start(TessaranGame.Define(Content));
    }
}
