using Jitter2.Dynamics.Constraints;

namespace Tessaran.Engine;

/// <summary>The solver's constraints for one <see cref="BallJoint"/>, good while both its ends stay as they are.</summary>
internal sealed class SolverJoint
{
    private readonly Jitter2.World _world;
    private readonly SolverBody? _limb;
    private readonly SolverBody? _holder;
    private readonly Constraint[] _constraints;

    private SolverJoint(BallJoint joint, SolverBody? limb, SolverBody? holder, Jitter2.World world)
    {
        (_world, _limb, _holder) = (world, limb, holder);
        var (first, second) = (holder?.Body ?? world.NullBody, limb?.Body ?? world.NullBody);
        var axis = RotationOf(joint.Body).Rotate(joint.Axis.Normalized());
        var restAxis = RotationOf(joint.Connected).Rotate(joint.RestAxis);

        var socket = world.CreateConstraint<BallSocket>(first, second);
        socket.Initialize(limb?.ToWorld(joint.Anchor) ?? joint.Transform.ToWorld(joint.Anchor));

        // A limb caught beyond its limit, in mid-swing of a sword, keeps that much room instead of being whipped back.
        var tilt = MathF.Acos(Math.Clamp(Vector3.Dot(axis, restAxis), -1, 1)) * Maths.RadiansToDegrees;
        var swing = world.CreateConstraint<ConeLimit>(first, second);
        swing.Initialize(restAxis, axis, AngularLimit.FromDegree(0, Math.Clamp(Math.Max(joint.SwingDegrees, tilt), 1, 179)));

        var twist = world.CreateConstraint<TwistAngle>(first, second);
        twist.Initialize(axis, axis, AngularLimit.FromDegree(-joint.TwistDegrees, joint.TwistDegrees));

        _constraints = [socket, swing, twist];
    }

    /// <summary>Builds the joint anew when either end has entered or left the solver.</summary>
    public static void Refresh(BallJoint joint, Jitter2.World world)
    {
        var (limb, holder) = (joint.Body?.Simulated, joint.Connected?.Simulated);
        if (joint.Simulated?._limb == limb && joint.Simulated?._holder == holder) return;

        joint.Simulated?.Release();
        joint.Simulated = limb is null && holder is null ? null : new SolverJoint(joint, limb, holder, world);
    }

    public void Release()
    {
        // A body that leaves the solver takes its constraints along.
        foreach (var constraint in _constraints)
            if (constraint.IsValid) _world.Remove(constraint);
    }

    private static Quaternion RotationOf(RigidBody? body) =>
        body?.Simulated is { } simulated ? simulated.Body.Orientation : body?.Transform.Rotation ?? Quaternion.Identity;
}
