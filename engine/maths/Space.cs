namespace Tessaran.Engine;

/// <summary>The world's conventions: y is up, +z is forward, +x is to the right of it, and angles are degrees.</summary>
public static class Space
{
    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The direction at length 1; zero for a vector too short to have one.</summary>
        public Vector3 Normalized() => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The vector dropped onto the ground plane.</summary>
        public Vector3 Flat() => vector with { Y = 0 };
    }

    extension(Quaternion rotation)
    {
        /// <summary>Rolls about z, then pitches about x (positive looks down), then turns about y (positive turns right).</summary>
        public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion Look(Vector3 forward) => Quaternion.Look(forward, Vector3.UnitY);

        /// <summary>The rotation that points +z along <paramref name="forward"/>; none for a zero direction.</summary>
        public static Quaternion Look(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized();
            if (z == Vector3.Zero) return Quaternion.Identity;

            var x = Vector3.Cross(up, z).Normalized();
            if (x == Vector3.Zero) x = Vector3.UnitX;
            var y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        public float DegreesTo(Quaternion other) =>
            2 * MathF.Acos(Math.Min(Math.Abs(Quaternion.Dot(rotation, other)), 1)) * Maths.RadiansToDegrees;
    }
}
