namespace UAds;

/// <summary>A component that drives an ad service: the one it was given, or else the facade's.</summary>
public abstract class AdViewSwitcher : SceneComponent
{
    private UAds? _uAds;

    protected UAds Service => _uAds ??= UAdsFacade.UAdsInstance;

    public void Setup(UAds? uAds) => _uAds = uAds;
}

/// <summary>Shows or hides an ad view once, on its first frame, and then clears itself away.</summary>
public abstract class AdViewSwitcherOnStart<TSelf> : AdViewSwitcher where TSelf : AdViewSwitcherOnStart<TSelf>
{
    private bool _visible;
    private bool _destroyObjectOnComplete;
    private bool _destroyComponentOnComplete = true;

    public TSelf Setup(bool visible, UAds? uAds)
    {
        Setup(uAds);
        _visible = visible;
        return (TSelf)this;
    }

    public void SetOnCompleteBehaviour(bool destroyObjectOnComplete, bool destroyComponentOnComplete) =>
        (_destroyObjectOnComplete, _destroyComponentOnComplete) = (destroyObjectOnComplete, destroyComponentOnComplete);

    protected abstract void Switch(bool visible);

    protected override void OnStart()
    {
        Switch(_visible);
        if (_destroyObjectOnComplete) SceneObject.Destroy();
        else if (_destroyComponentOnComplete) Remove();
    }
}
