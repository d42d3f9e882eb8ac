namespace Modules.LevelSpawner;

/// <summary>A loading view that an animator brings in and takes away. It begins as shown.</summary>
public sealed class AnimatedLevelLoadingView(
    Animator animator, Slider? progressView = null, string showCode = "Show", string hideCode = "Hide") : LevelLoadingView
{
    private bool _shown = true;

    public override void Show()
    {
        Enable();
        if (!_shown) animator.Play(showCode);
        _shown = true;
    }

    /// <summary>The object stays active until the hide animation calls <see cref="Disable"/>.</summary>
    public override void Hide()
    {
        animator.Play(hideCode);
        _shown = false;
    }

    public override void RecordProgress(float progress) => progressView?.Value = progress;

    public void Enable()
    {
        SceneObject.IsActive = true;
        RecordProgress(0);
    }

    public void Disable() => SceneObject.IsActive = false;
}
