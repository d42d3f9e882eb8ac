namespace Tessaran.Engine;

/// <summary>
/// A virtual camera: a way of filming that a <see cref="CameraDirector"/> puts on the real one. Without a target to follow
/// it stays where its object is, and without one to look at it keeps its object's rotation.
/// </summary>
public sealed class CameraRig : SceneComponent
{
    private readonly RigTarget _follow = new();
    private readonly RigTarget _lookAt = new();
    private Damped _pullBack;
    private bool _hasFilmed;

    /// <summary>Of the running rigs the highest films, and of equals the one enabled last.</summary>
    public int Priority { get; set; }

    public Transform? Follow { get => _follow.Transform; set => _follow.Transform = value; }

    public Transform? LookAt { get => _lookAt.Transform; set => _lookAt.Transform = value; }

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>From the followed target to the rig, along the world's axes.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>From the looked-at target to the point in the middle of the picture, along the world's axes.</summary>
    public Vector3 AimOffset { get; set; }

    /// <summary>The seconds by which the rig trails its targets; 0 is rigid.</summary>
    public float Damping { get; set; }

    /// <summary>The rig jumps to a new target that lies farther than this from the old one.</summary>
    public float SnapDistance { get; set; } = 40;

    /// <summary>How far the rig may back away to keep the whole of a followed <see cref="TargetGroup"/> in view.</summary>
    public float MaxPullBack { get; set; }

    internal static LiveSet<CameraRig> All => Runtime.State<LiveSet<CameraRig>>();

    /// <summary>The rigs that have woken and are not destroyed, filming or not.</summary>
    internal static List<CameraRig> Existing => Runtime.State<List<CameraRig>>();

    internal bool HasLostTarget => _follow.IsLost;

    /// <summary>Drops the rig's memory of its last shot, so that it starts right on its targets.</summary>
    internal void Settle()
    {
        _follow.Forget();
        _lookAt.Forget();
        _hasFilmed = false;
    }

    internal Shot Film(Camera camera)
    {
        if (HasLostTarget && Follow is { SceneObject.IsDestroyed: false }) Settle();
        if (_follow.Track(Damping, SnapDistance) is { } followed) Transform.Position = followed + FollowOffset;
        if (_lookAt.Track(Damping, SnapDistance) is { } seen) Transform.LookAt(seen + AimOffset);

        var needed = _follow.Group?.PullBackFor(Transform.Position, Transform.Rotation, camera.SureHalfExtentsAt(FieldOfView)) ?? 0;
        _pullBack.Chase(-Transform.Forward * Math.Min(needed, MaxPullBack), _hasFilmed ? Damping : 0);
        _hasFilmed = true;
        return new Shot(Transform.Position + _pullBack.Value, Transform.Rotation, FieldOfView);
    }

    internal void LetGoOfDestroyedTargets()
    {
        _follow.LetGoOfDestroyed();
        _lookAt.LetGoOfDestroyed();
    }

    protected override void OnCreate() => Existing.Add(this);

    protected override void OnDestroy() => Existing.Remove(this);

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
