using Modules.Tessaran.Ragdoll.Base;

namespace Modules.Tessaran.Ragdoll.Components;

/// <summary>On a unit's model: the hidden, jointed body that replaces the animated one when the unit dies.</summary>
public struct Ragdoll
{
    /// <summary>The animated body.</summary>
    public SceneObject Animator;

    public SceneObject? Shadow;
    public Animator? RagdollAnimator;

    /// <summary>The jointed body.</summary>
    public SceneObject Root;

    public PhysicsObject[] PhysicsObjects;

    /// <summary>The death blow scatters the bones too.</summary>
    public bool Explode;

    public readonly IEnumerable<Collider> Colliders => PhysicsObjects.Select(bone => bone.Collider).OfType<Collider>();

    public readonly void Toggle(bool value)
    {
        (Animator.IsActive, Root.IsActive) = (!value, value);
        foreach (var bone in PhysicsObjects) bone.Toggle(value);
    }
}
