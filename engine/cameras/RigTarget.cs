namespace Tessaran.Engine;

/// <summary>The smoothed place of what a rig follows or looks at.</summary>
internal sealed class RigTarget
{
    private Transform? _tracked;
    private Transform? _trackedBefore;
    private Damped _point;
    private bool _lost;

    public Transform? Transform { get; set; }

    public TargetGroup? Group => Transform?.SceneObject.Get<TargetGroup>();

    /// <summary>
    /// What was filmed last is gone. This looks two frames back, as a target may be replaced just before it goes.
    /// </summary>
    public bool IsLost =>
        _lost || _tracked is { SceneObject.IsDestroyed: true } || _trackedBefore is { SceneObject.IsDestroyed: true };

    /// <summary>Makes the next <see cref="Track"/> jump.</summary>
    public void Forget()
    {
        _tracked = _trackedBefore = null;
        _lost = false;
    }

    /// <summary>
    /// Drops whatever has been destroyed, and remembers only that it is lost: a rig that waits unused would otherwise
    /// keep a whole level that has gone.
    /// </summary>
    public void LetGoOfDestroyed()
    {
        if (Transform is { SceneObject.IsDestroyed: true }) Transform = null;
        if (!IsLost || _lost) return;

        _lost = true;
        _tracked = _trackedBefore = null;
    }

    /// <summary>Moves on by one frame; none while there is nothing to track.</summary>
    public Vector3? Track(float damping, float snapDistance)
    {
        if (Transform is not { SceneObject.IsDestroyed: false }) return null;

        var goal = Group?.Center ?? Transform.Position;
        var snaps = _tracked is null || IsLost || _tracked != Transform && Vector3.Distance(goal, _point.Value) > snapDistance;
        (_trackedBefore, _tracked, _lost) = (snaps ? null : _tracked, Transform, false);
        _point.Chase(goal, snaps ? 0 : damping);
        return _point.Value;
    }
}
