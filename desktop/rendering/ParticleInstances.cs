/*
 * Adds one instance to the draw list for each particle of the systems that the view's layers show,
 * and draws nothing itself. Systems with a mesh go through AddMeshes, which scales, turns and
 * places that mesh. The rest go through AddShapes, which builds a matrix that lays the shared
 * square flat or turns it to the camera. ScenePass calls AddParticles after the list has begun and
 * before it is sorted.
 */
namespace Tessaran.Desktop;

/// <summary>Turns particles into copies of their mesh, or of one square from which the shader cuts their shape.</summary>
internal static class ParticleInstances
{
    /// <summary>The one mesh whose copies are cut to a particle's shape.</summary>
    internal static readonly Mesh Square = Models.Mesh(b => b.Face(
        Color.White, -Vector3.Forward, new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)));

    public static void AddParticles(this DrawList list, in Viewpoint view, MeshLibrary meshes)
    {
        foreach (var system in ParticleSystem.All)
        {
            if (system.InInterface || !view.Layers.Contains(system.SceneObject.Layer)) continue;

            var particles = system.Particles;
            if (particles.IsEmpty) continue;

            var style = system.Style;
            if (style.Mesh is null) AddShapes(list, view, meshes[Square], style, particles);
            else AddMeshes(list, meshes[style.Mesh], style.Surface, particles);
        }
    }

    private static void AddMeshes(DrawList list, GpuMesh mesh, Surface surface, ReadOnlySpan<Particle> particles)
    {
        var shade = Atmosphere.Current.Shade;
        foreach (ref readonly var particle in particles)
        {
            // With row vectors the scale applies first, then the rotation. The position is written
            // in afterwards, so neither of them alters it.
            var world = Matrix4x4.CreateScale(particle.Size) * Matrix4x4.CreateFromQuaternion(particle.Rotation);
            world.Translation = particle.Position;
            list.Add(mesh, world, Paint.OfMesh(surface, particle.Color, particle.Color * shade));
        }
    }

    private static void AddShapes(
        DrawList list, in Viewpoint view, GpuMesh square, ParticleStyle style, ReadOnlySpan<Particle> particles)
    {
        // Flat shapes lie along the world's right and forward axes whatever the camera does;
        // others take the camera's own axes and so face it.
        var (right, up) = style.IsFlat
            ? (Vector3.Right, Vector3.Forward)
            : (view.Rotation.Rotate(Vector3.Right), view.Rotation.Rotate(Vector3.Up));
        // The square's corners all have a Z of 0, so this third axis moves none of them.
        var away = Vector3.Cross(right, up);

        foreach (ref readonly var particle in particles)
        {
            var (sin, cos) = MathF.SinCos(particle.Angle * Maths.DegreesToRadians);
            var length = particle.Size;
            if (style.Shape == ParticleShape.Streak)
            {
                // A streak ignores the particle's angle and points along its velocity as seen in
                // the drawing plane. A velocity of 3 right and 4 up gives a cosine of 0.6 and a
                // sine of 0.8.
                var travel = new Vector2(Vector3.Dot(particle.Velocity, right), Vector3.Dot(particle.Velocity, up));
                (sin, cos) = MathF.SinCos(MathF.Atan2(travel.Y, travel.X));
                // For that velocity, 0.1 streak seconds add 5 * 0.1 = 0.5 to the length. Motion
                // straight along the line of sight adds nothing.
                length += travel.Length() * style.StreakSeconds;
            }

            // A shape stands for a ball, so it is drawn at the ball's near side, where the ground and bodies do not slice it.
            var lift = style.IsFlat ? Vector3.Zero : (view.Eye - particle.Position).Normalized() * (particle.Size / 2);
            // The rows are where the square's X, Y and Z axes and its centre end up. Only X takes
            // the length, so a streak grows along its travel and stays as wide as the particle's
            // size.
            var world = Matrix4x4.Create(
                new Vector4((right * cos + up * sin) * length, 0),
                new Vector4((up * cos - right * sin) * particle.Size, 0),
                new Vector4(away, 0),
                new Vector4(particle.Position + lift, 1));
            list.Add(square, world, Paint.OfShape(style.Surface, particle.Color, style.Shape));
        }
    }
}
