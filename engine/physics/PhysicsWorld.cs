namespace Tessaran.Engine;

/// <summary>Keeps the solver in step with the scene's dynamic bodies. While there are none, it does nothing.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private readonly LiveSet<RigidBody> _dynamic = new();

    // Parents come before their children, since writing a parent's pose moves the children's transforms.
    private readonly List<SolverBody> _simulated = [];
    private Solver? _solver;

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>The bodies that the solver holds, its copies of the scenery included.</summary>
    public int BodyCount => _solver?.World.RigidBodies.Count ?? 0;

    public void Add(RigidBody body) => _dynamic.Add(body);

    public void Remove(RigidBody body)
    {
        _dynamic.Remove(body);
        Withdraw(body);
    }

    public void Step()
    {
        if (_dynamic.Count > 0) Simulate(_solver ??= new Solver());
        else _solver?.Scenery.Mirror(default);

        Runtime.State<TriggerWatch>().Step();
    }

    /// <summary>Poses the transforms between the last two steps, so that motion is even at any frame rate.</summary>
    public void Present(float blend)
    {
        foreach (var body in _simulated) body.Present(blend);
    }

    public void Dispose() => _solver?.Dispose();

    private void Simulate(Solver solver)
    {
        var hittable = default(LayerMask);
        foreach (var body in _dynamic)
        {
            if (body.Simulated is { IsOutdated: true } or { WasPlaced: true }) Withdraw(body);
            var simulated = body.Simulated ?? Admit(body, solver);
            simulated.BeforeStep();
            hittable = hittable.With(simulated.Hittable);
        }

        foreach (var joint in Runtime.State<LiveSet<BallJoint>>()) SolverJoint.Refresh(joint, solver.World);
        solver.Scenery.Mirror(hittable);
        solver.Step(Gravity);
        foreach (var body in _simulated) body.AfterStep();
        solver.Collisions.Deliver();
    }

    private SolverBody Admit(RigidBody body, Solver solver)
    {
        var simulated = new SolverBody(body, solver);
        var index = _simulated.Count;
        while (index > 0 && _simulated[index - 1].Depth > simulated.Depth) index--;
        _simulated.Insert(index, simulated);
        return body.Simulated = simulated;
    }

    private void Withdraw(RigidBody body)
    {
        if (body.Simulated is not { } simulated) return;

        _simulated.Remove(simulated);
        simulated.Release();
        body.Simulated = null;
    }
}
