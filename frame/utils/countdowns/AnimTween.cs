namespace Modules.Utils;

/// <summary>Runs an animator for a set time on request, and keeps it off otherwise.</summary>
public sealed class AnimTween(Animator animator, string animKey, float endTime) : SceneComponent
{
    private Routine? _stopper;

    public void Do()
    {
        _stopper?.Stop();
        animator.Enabled = true;
        animator.Play(animKey);
        _stopper = After(endTime, () => animator.Enabled = false);
    }
}
