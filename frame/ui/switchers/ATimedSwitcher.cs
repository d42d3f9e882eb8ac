namespace UICoreECS;

/// <summary>A step that takes time. It holds the screen's lock meanwhile, so switching the screen again cuts it short.</summary>
public abstract class ATimedSwitcher : AScreenSwitcher
{
    private Routine? _routine;

    public override void Show(int current) => Begin(current, showing: true);

    public override void Hide(int current) => Begin(current, showing: false);

    public override void StopChain() => _routine?.Stop();

    protected abstract IEnumerable<Wait> Steps(bool showing);

    private void Begin(int current, bool showing)
    {
        LockChain();
        _routine = StartRoutine(Run(current, showing));
    }

    private IEnumerator<Wait> Run(int current, bool showing)
    {
        foreach (var wait in Steps(showing)) yield return wait;

        UnlockChain();
        if (showing) ShowNext(current);
        else HideNext(current);
    }
}
