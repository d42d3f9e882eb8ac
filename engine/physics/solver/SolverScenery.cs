/*
 * Keeps static bodies in the solver for the colliders that pass IsScenery. Mirror first moves or
 * drops the copies it has, then walks the live colliders and adds those without one. _copied holds
 * the same colliders as _copies, so the two must change together.
 */
using Jitter2.Dynamics;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Tessaran.Engine;

/// <summary>Gives the solver an immovable copy of each collider that a dynamic body could hit, and of no other.</summary>
internal sealed class SolverScenery(Solver solver)
{
    private readonly List<Copy> _copies = [];
    private readonly HashSet<Collider> _copied = [];

    public void Mirror(LayerMask hittable)
    {
        // Runs backwards, so RemoveAt shifts only entries already visited.
        for (var i = _copies.Count - 1; i >= 0; i--)
        {
            // A resized collider fails Follow, loses its copy here and gets a new one in the loop
            // below.
            if (IsScenery(_copies[i].Collider, hittable) && _copies[i].Follow()) continue;

            solver.World.Remove(_copies[i].Body);
            _copied.Remove(_copies[i].Collider);
            _copies.RemoveAt(i);
        }

        // An empty mask contains no layer, so the loop above has already removed every copy.
        if (hittable == default) return;

        foreach (var collider in Runtime.State<LiveSet<Collider>>())
            if (IsScenery(collider, hittable) && _copied.Add(collider)) _copies.Add(new Copy(collider, solver));
    }

    /// <summary>
    /// A collider whose body is simulated is left out, as a static copy would overlap that body.
    /// </summary>
    private static bool IsScenery(Collider collider, LayerMask hittable) =>
        hittable.Contains(collider.SceneObject.Layer) && collider.IsRunning && !collider.IsTrigger
        && collider.Body?.Simulated is null;

    private sealed class Copy
    {
        private Volume _volume;

        public Copy(Collider collider, Solver solver)
        {
            (Collider, _volume) = (collider, collider.Volume);
            Body = solver.CreateBody(_volume.Center, _volume.Rotation);
            Body.MotionType = MotionType.Static;
            // The body already carries the pose, so the shape sits at its origin. With the centre
            // kept, a collider at x = 5 would be placed at 10.
            var shape = new SolverShape(collider, _volume with { Center = Vector3.Zero, Rotation = Quaternion.Identity });
            Body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }

        public Collider Collider { get; }

        public JitterBody Body { get; }

        /// <summary>Moves the copy to where its collider is; false when the collider has changed its size.</summary>
        public bool Follow()
        {
            var now = Collider.Volume;
            if (now == _volume) return true;
            if (now.Extents != _volume.Extents || now.Radius != _volume.Radius) return false;

            _volume = now;
            (Body.Position, Body.Orientation) = (now.Center, Quaternion.Normalize(now.Rotation));
            return true;
        }
    }
}
