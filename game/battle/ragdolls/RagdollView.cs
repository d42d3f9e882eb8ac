using Modules.Tessaran.Ragdoll.Base;

namespace Modules.Tessaran.Ragdoll.Views;

/// <summary>On a unit's model: names its animated body, its ragdoll and the bones of that.</summary>
public sealed class RagdollView(
    SceneObject animator,
    SceneObject? shadow,
    SceneObject ragdoll,
    SceneObject? synchronizeObjectRoot = null,
    bool explode = false,
    PhysicsObject[]? physicsObjects = null) : ViewComponent
{
    private readonly SceneObject _animator = animator;
    private readonly SceneObject? _shadow = shadow;
    private readonly SceneObject _ragdoll = ragdoll;
    private readonly SceneObject? _synchronizeObjectRoot = synchronizeObjectRoot;
    private readonly bool _explode = explode;
    private PhysicsObject[] _physicsObjects = physicsObjects ?? [];

    public override void EntityInit(Entity entity, World world, bool parentOnScene) => entity.Set(new Components.Ragdoll
    {
        Animator = _animator, Shadow = _shadow, Root = _ragdoll, PhysicsObjects = _physicsObjects, Explode = _explode,
    });

    /// <summary>Finds the bones, and pairs each with the object of the same name in the animated body.</summary>
    public void Collect()
    {
        _ragdoll.IsActive = true;
        var twins = _synchronizeObjectRoot?.Tree().ToDictionary(part => part.Name, part => part.Transform);
        _physicsObjects =
            [.. SceneObject.AllInTree<RigidBody>().Select(bone => new PhysicsObject(bone, twins?[bone.SceneObject.Name]))];
        _ragdoll.IsActive = false;
    }

    /// <summary>Takes every bone back from physics.</summary>
    public void Toggle()
    {
        foreach (var bone in _physicsObjects) bone.Toggle(false);
    }
}
