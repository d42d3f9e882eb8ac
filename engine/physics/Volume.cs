using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tessaran.Engine;

/// <summary>
/// Everything within <paramref name="Radius"/> of a turned box. That one form is a box (no radius), a sphere (no extents)
/// and a capsule (extents along one axis), so each query is written once.
/// </summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius) : ISupportMappable
{
    private const float Contact = 1e-4f;
    private const int MostCastSteps = 32;

    public Bounds Bounds
    {
        get
        {
            var axes = Matrix4x4.CreateFromQuaternion(Rotation);
            var reach = Vector4.Abs(axes.X) * Extents.X + Vector4.Abs(axes.Y) * Extents.Y + Vector4.Abs(axes.Z) * Extents.Z;
            return new Bounds(Center, 2 * (reach.AsVector3() + new Vector3(Radius)));
        }
    }

    /// <summary>The same volume as seen from a frame with that origin and rotation.</summary>
    public Volume RelativeTo(Vector3 origin, Quaternion rotation)
    {
        var inverse = Quaternion.Conjugate(rotation);
        return this with { Center = inverse.Rotate(Center - origin), Rotation = inverse * Rotation };
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        var outward = FromBox(ToLocal(point - Center));
        var distance = outward.Length();
        return distance <= Radius ? point : point - Rotation.Rotate(outward * (1 - Radius / distance));
    }

    public bool Overlaps(in Volume other)
    {
        if (other.Extents == Vector3.Zero) return FromBox(ToLocal(other.Center - Center)).Length() <= Radius + other.Radius;
        if (Extents == Vector3.Zero) return other.Overlaps(this);

        var here = this with { Center = Vector3.Zero };
        var there = other with { Center = Vector3.Zero };
        return NarrowPhase.Overlap(here, there, JQuaternion.Identity, other.Center - Center);
    }

    /// <summary>Finds where a sphere sent along the ray first touches; one that starts in touch does not hit.</summary>
    public bool Cast(Ray ray, float radius, out float distance, out Vector3 normal)
    {
        var (origin, direction) = (ToLocal(ray.Origin - Center), ToLocal(ray.Direction));
        (distance, normal) = (0, Vector3.Zero);

        // The volume is convex, so advancing to the plane that touches its nearest point can never overshoot.
        for (var step = 0; step < MostCastSteps; step++)
        {
            var outward = FromBox(origin + direction * distance);
            var length = outward.Length();
            var gap = length - Radius - radius;
            if (length > Contact) normal = outward / length;
            if (gap <= Contact)
            {
                normal = Rotation.Rotate(normal);
                return step > 0;
            }

            var approach = -Vector3.Dot(direction, normal);
            if (approach <= 1e-6f) return false;
            distance += gap / approach;
        }

        return false;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var corner = Vector3.CopySign(Extents, ToLocal(direction));
        var length = direction.Length();
        result = Center + Rotation.Rotate(corner) + (length > 0 ? (Vector3)direction * (Radius / length) : Vector3.Zero);
    }

    public void GetCenter(out JVector point) => point = Center;

    private Vector3 ToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation).Rotate(direction);

    private Vector3 FromBox(Vector3 localPoint) => localPoint - Vector3.Clamp(localPoint, -Extents, Extents);
}
