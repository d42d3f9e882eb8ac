namespace Modules.Tessaran.CheatConsole.CheatView;

/// <summary>One cheat of the console: a button, and an entity of its own for whatever it holds in the world.</summary>
public abstract class ACheatView : SceneComponent
{
    /// <summary>Only a widget that subscribes nothing may go without.</summary>
    public Button UseButton { get; init; } = null!;

    public CheatConsoleView CheatConsoleView { get; set; } = null!;

    protected World EcsWorld { get; private set; } = null!;

    protected Entity EcsEntity { get; private set; }

    protected Transform ButtonTransform => UseButton.Transform;

    protected bool ButtonInteractable
    {
        get => UseButton.Interactable;
        set => UseButton.Interactable = value;
    }

    public void Initialize(World world, CheatConsoleView view)
    {
        (CheatConsoleView, EcsWorld, EcsEntity) = (view, world, world.NewEntity<CheatTag>());
        UseButton?.Clicked += OnButtonPressed;
        OnInitialize();
        Subscribe(UseButton!);
    }

    public virtual void Destroy() => UseButton?.ClearListeners();

    protected abstract void OnButtonPressed();

    /// <summary>Adds what else a click does, after <see cref="OnButtonPressed"/>.</summary>
    protected abstract void Subscribe(Button button);

    protected virtual void OnInitialize() { }

    protected Entity CreateEntity() => EcsWorld.NewEntity();

    /// <summary>Locks the button for a while. No tween times it, as the start of a round kills them all.</summary>
    protected void RestButton(float realSeconds)
    {
        if (realSeconds > 0) StartRoutine(Rest());

        IEnumerator<Wait> Rest()
        {
            ButtonInteractable = false;
            yield return Wait.RealSeconds(realSeconds);
            ButtonInteractable = true;
        }
    }
}
