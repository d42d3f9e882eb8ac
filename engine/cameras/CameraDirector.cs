namespace Tessaran.Engine;

/// <summary>
/// Drives the <see cref="Camera"/> on its object from the leading <see cref="CameraRig"/>. While it is disabled, or no rig
/// runs, the camera is free for others to move.
/// </summary>
public sealed class CameraDirector : SceneComponent
{
    private Shot _shot;
    private Shot _blendStart;
    private CameraRig? _blendSource;
    private float _blend;
    private float _lensKick;

    /// <summary>How long a change of rig takes; 0 cuts.</summary>
    public float BlendSeconds { get; set; } = 1;

    /// <summary>The rig that filmed the last frame.</summary>
    public CameraRig? ActiveRig { get; private set; }

    private static LiveSet<CameraDirector> All => Runtime.State<LiveSet<CameraDirector>>();

    internal static void DirectAll()
    {
        foreach (var rig in CameraRig.Existing) rig.LetGoOfDestroyedTargets();
        foreach (var director in All) Log.Guard(director, static each => each.Direct());
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable()
    {
        All.Remove(this);
        ActiveRig = null;
    }

    private static CameraRig? LeadingRig()
    {
        CameraRig? leader = null;
        foreach (var rig in CameraRig.All)
            if (leader is null || rig.Priority >= leader.Priority) leader = rig;
        return leader;
    }

    private void Direct()
    {
        var (previous, rig) = (ActiveRig, LeadingRig());
        ActiveRig = rig;
        if (rig is null) return;

        var camera = SceneObject.Require<Camera>();
        if (rig != previous)
        {
            (_blendSource, _blendStart, _blend) = (previous, _shot with { FieldOfView = camera.FieldOfView }, 0);
            rig.Settle();
        }

        // Once what was being filmed is gone, as at a level change, there is nothing to blend away from.
        var cuts = BlendSeconds <= 0 || _blendSource is null or { HasLostTarget: true };
        _blend = cuts ? 1 : Math.Min(1, _blend + Time.Delta / BlendSeconds);

        // What others do to the camera's angle of view, such as a kick as a screen closes, stays on top of the rig's until
        // another rig takes over or this one loses what it follows.
        _lensKick = rig != previous || rig.HasLostTarget ? 0 : camera.FieldOfView - _shot.FieldOfView;
        var shot = rig.Film(camera);
        _shot = _blend < 1 ? Shot.Blend(_blendStart, shot, Ease.InOutSine.Apply(_blend)) : shot;
        var (turn, lift) = camera.UpwardGrowthAt(_shot.FieldOfView);
        var shake = Runtime.State<Impulses>().Offset();
        Transform.SetPose(_shot.Position + _shot.Rotation.Rotate(shake + lift), _shot.Rotation * turn);
        camera.FieldOfView = _shot.FieldOfView + _lensKick;
    }
}

internal readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static Shot Blend(Shot a, Shot b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t),
        Quaternion.Slerp(a.Rotation, b.Rotation, t),
        float.Lerp(a.FieldOfView, b.FieldOfView, t));
}
