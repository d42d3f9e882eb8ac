namespace Modules.Utils;

/// <summary>A figure that is moved either by its animator or by physics.</summary>
public record struct RagdollComponent(
    Collider[] Colliders, RigidBody[] Rigidbodies, Animator Animator, Collider? HitTrigger = null)
{
    /// <summary>Hands the figure to physics, or back to the animator.</summary>
    public readonly void SetMode(bool enabled)
    {
        foreach (var collider in Colliders) collider.Enabled = enabled;
        foreach (var body in Rigidbodies) body.IsKinematic = !enabled;
        Animator.Enabled = !enabled;
        HitTrigger?.Enabled = !enabled;
    }
}
