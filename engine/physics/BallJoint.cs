namespace Tessaran.Engine;

/// <summary>
/// Hangs the body of its object from another, like a limb in its socket. The limits count from the pose in which the two were
/// built. The joint takes hold in whatever pose the next physics step finds them, so they may be posed after turning dynamic.
/// </summary>
public sealed class BallJoint : SceneComponent
{
    /// <summary>The body to hang from. While there is none, or it is kinematic, the joint holds on to the world.</summary>
    public RigidBody? Connected { get; set; }

    /// <summary>The socket, in local space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>The line along the limb, in local space.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>How far the axis may tilt in any direction.</summary>
    public float SwingDegrees { get; init; } = 60;

    /// <summary>How far the limb may turn about the axis, either way.</summary>
    public float TwistDegrees { get; init; } = 25;

    /// <summary>The middle of the swing, in the space of the connected body.</summary>
    internal Vector3 RestAxis { get; private set; }

    internal RigidBody? Body { get; private set; }

    internal SolverJoint? Simulated { get; set; }

    protected override void OnCreate()
    {
        Body = SceneObject.Require<RigidBody>();
        var frame = Connected?.Transform.Rotation ?? Quaternion.Identity;
        RestAxis = (Quaternion.Conjugate(frame) * Transform.Rotation).Rotate(Axis.Normalized());
    }

    protected override void OnEnable() => Runtime.State<LiveSet<BallJoint>>().Add(this);

    protected override void OnDisable()
    {
        Runtime.State<LiveSet<BallJoint>>().Remove(this);
        Simulated?.Release();
        Simulated = null;
    }
}
