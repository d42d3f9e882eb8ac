using Jitter2.Dynamics;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Tessaran.Engine;

/// <summary>Holds the collisions of a step back until the solver is done, since a listener may change anything.</summary>
internal sealed class CollisionReports
{
    private readonly List<(IOnCollision Listener, Collision Collision)> _due = [];

    /// <summary>Takes down a new contact for the listeners on the side of <paramref name="body"/>.</summary>
    public void Note(JitterBody body, Arbiter arbiter)
    {
        ref var contact = ref arbiter.Handle.Data;
        var own = ColliderOf(body, contact.Key);
        var other = ColliderOf(arbiter.Body1 == body ? arbiter.Body2 : arbiter.Body1, contact.Key);
        if (own is null || other is null) return;

        var collision = new Collision(other, arbiter.Body1.Position + contact.Contact0.RelativePosition1);
        Address(own.SceneObject, collision);
        if (own.Body is { } owner && owner.SceneObject != own.SceneObject) Address(owner.SceneObject, collision);
    }

    public void Deliver()
    {
        foreach (var report in _due) Log.Guard(report, static each => each.Listener.OnCollision(each.Collision));
        _due.Clear();
    }

    private static Collider? ColliderOf(JitterBody body, ArbiterKey key)
    {
        foreach (var shape in body.Shapes)
            if (shape.ShapeId == key.Key1 || shape.ShapeId == key.Key2) return ((SolverShape)shape).Collider;
        return null;
    }

    private void Address(SceneObject target, Collision collision)
    {
        for (var i = 0; i < target.Components.Count; i++)
            if (target.Components[i] is IOnCollision listener and SceneComponent { IsRunning: true })
                _due.Add((listener, collision));
    }
}
