using Jitter2.Collision;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Tessaran.Engine;

/// <summary>The Jitter world, run on one thread so that it repeats to the last bit.</summary>
internal sealed class Solver : IBroadPhaseFilter, IDisposable
{
    private const float Friction = 0.7f;

    private readonly LayerMatrix _layers = Runtime.State<LayerMatrix>();

    public Solver()
    {
        World = new Jitter2.World { BroadPhaseFilter = this, SubstepCount = 2, SolverIterations = (4, 2) };
        World.DynamicTree.Filter = CanMeet;
        Scenery = new SolverScenery(this);
    }

    public Jitter2.World World { get; }

    public SolverScenery Scenery { get; }

    public CollisionReports Collisions { get; } = new();

    public JitterBody CreateBody(Vector3 position, Quaternion rotation)
    {
        var body = World.CreateRigidBody();
        (body.Position, body.Orientation, body.Friction) = (position, Quaternion.Normalize(rotation), Friction);
        body.BeginCollide += arbiter => Collisions.Note(body, arbiter);
        return body;
    }

    public void Step(Vector3 gravity)
    {
        World.Gravity = gravity;
        World.Step(Time.PhysicsStep, multiThread: false);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((SolverShape)proxyA, (SolverShape)proxyB);

        // Limbs overlap at their joints by design.
        foreach (var joint in a.RigidBody!.Constraints)
            if (joint.Body1 == b.RigidBody || joint.Body2 == b.RigidBody) return false;
        return true;
    }

    public void Dispose() => World.Dispose();

    // Asked once when two shapes come near, not in every step, so a heap of bodies that ignore each other is cheap.
    private bool CanMeet(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((SolverShape)proxyA, (SolverShape)proxyB);
        return a.RigidBody != b.RigidBody && _layers.For(a.Collider).Contains(b.Collider.SceneObject.Layer);
    }
}
