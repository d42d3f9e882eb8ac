namespace UICoreECS;

/// <summary>The root of a screen. Without switcher chains it shows and hides by switching its object.</summary>
/// <param name="extensions">The screen's parts, in order. None given means all in its tree, active or not.</param>
public class ECSUIScreen(params IReadOnlyList<AUIEntity> extensions) : SceneComponent
{
    // The switcher that is in the middle of a timed step.
    private AScreenSwitcher? _lock;
    private World? _world;

    public int ID { get; private set; }

    public int Layer { get; private set; }

    public IReadOnlyList<AScreenSwitcher> ShowSwitchersChain { get; set; } = [];

    /// <summary>When empty, hiding reverses just the first switcher of the show chain.</summary>
    public IReadOnlyList<AScreenSwitcher> HideSwitchersChain { get; set; } = [];

    public Action? OnShow { get; set; }

    public Action? OnHide { get; set; }

    public static AScreenSwitcher? Next(IReadOnlyList<AScreenSwitcher> chain, int current) =>
        current + 1 < chain.Count ? chain[current + 1] : null;

    public virtual void Init(World world, Entity entity, int id, int layer)
    {
        foreach (var switcher in ShowSwitchersChain.Concat(HideSwitchersChain)) switcher.Init(this);
        (_world, ID, Layer) = (world, id, layer);
        UiRect.Of(SceneObject).Stretch();
        foreach (var part in extensions.Count > 0 ? extensions : SceneObject.AllInTree<AUIEntity>(includeInactive: true))
            part.Init(world, entity);
    }

    public virtual void Show()
    {
        UnlockSwithcer(checkLock: true);
        if (ShowSwitchersChain is [var first, ..]) first.Show();
        else SceneObject.IsActive = true;
        OnShow?.Invoke();
    }

    public virtual void Hide()
    {
        OnHide?.Invoke();
        UnlockSwithcer(checkLock: true);
        if ((HideSwitchersChain.Count > 0 ? HideSwitchersChain : ShowSwitchersChain) is [var first, ..]) first.Hide();
        else SceneObject.IsActive = false;
    }

    /// <summary>Asks the screen system for this screen.</summary>
    public void ShowSelf() => _world?.NewEntity(new ShowScreenTag(Layer, ID));

    public void LockSwithcer(AScreenSwitcher switcher)
    {
        _lock?.StopChain();
        _lock = switcher;
    }

    /// <summary>Frees the lock; with <paramref name="checkLock"/> its holder's chain is stopped as well.</summary>
    public void UnlockSwithcer(bool checkLock)
    {
        if (checkLock) _lock?.StopChain();
        _lock = null;
    }
}
