using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tessaran.Engine;

/// <summary>A collider as the solver sees it: its volume in the space of the body that carries it.</summary>
internal sealed class SolverShape(Collider collider, Volume volume) : RigidBodyShape
{
    public Collider Collider => collider;

    public override void SupportMap(in JVector direction, out JVector result) => volume.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => volume.GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion rotation = orientation;
        var centre = (Vector3)position + rotation.Rotate(volume.Center);
        var bounds = (volume with { Center = centre, Rotation = rotation * volume.Rotation }).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
