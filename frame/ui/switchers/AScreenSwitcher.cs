namespace UICoreECS;

/// <summary>
/// One step of showing or hiding a screen, which then hands over to the next; <c>current</c> is its place in the chain.
/// </summary>
public abstract class AScreenSwitcher : SceneComponent
{
    public ECSUIScreen UiScreen { get; set; } = null!;

    public virtual void Init(ECSUIScreen screen) => UiScreen = screen;

    /// <summary>Abandons a step that is under way; the chain goes no further.</summary>
    public virtual void StopChain() { }

    public virtual void Show(int current) => ShowNext(current);

    public virtual void Hide(int current) => HideNext(current);

    public virtual void ShowNext(int current) => ECSUIScreen.Next(UiScreen.ShowSwitchersChain, current)?.Show(current + 1);

    public virtual void HideNext(int current) => ECSUIScreen.Next(UiScreen.HideSwitchersChain, current)?.Hide(current + 1);

    public void Show() => Show(0);

    public void Hide() => Hide(0);

    protected void LockChain() => UiScreen.LockSwithcer(this);

    protected void UnlockChain() => UiScreen.UnlockSwithcer(checkLock: false);
}
