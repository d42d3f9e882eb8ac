namespace UICoreECS;

/// <summary>Plays an animation to its end pose, and leaves the animator off afterwards.</summary>
public sealed class UnityAnimScreenSwitch(Animator anim, string showAnimKeyword, float animTime) : ATimedSwitcher
{
    /// <summary>Without one, a hide is passed straight on.</summary>
    public string? HideAnimKeyword { get; init; }

    public float HideTime { get; init; }

    public override void Hide(int current)
    {
        if (HideAnimKeyword is null) HideNext(current);
        else base.Hide(current);
    }

    public override void StopChain()
    {
        base.StopChain();
        anim.Enabled = false;
    }

    protected override IEnumerable<Wait> Steps(bool showing)
    {
        var (state, seconds) = showing ? (showAnimKeyword, animTime) : (HideAnimKeyword!, HideTime);
        anim.Enabled = true;
        anim.Play(state);
        yield return anim.UsesRealTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);

        anim.Play(state, normalizedTime: 1);
        yield return Wait.NextFrame;

        anim.Enabled = false;
    }
}
