/// <summary>The figure that a <see cref="RagdollRecorder"/> drops. Its scene's recipe calls <see cref="Initialize"/>.</summary>
/// <param name="forward">The way the figure faces, in the root's own space.</param>
public sealed class RadgollHolder(Transform root, Vector3 forward) : SceneComponent
{
    private Ragdoll _ragdoll = new([]);

    public Transform Root => root;

    public int Length => _ragdoll.Length;

    public Transform this[int index] => _ragdoll[index].Transform;

    /// <summary>Gathers the bodies on and below the holder's object.</summary>
    public void Initialize() => _ragdoll = new Ragdoll(SceneObject.AllInTree<RigidBody>());

    public void Toggle(bool value) => _ragdoll.Toggle(value);

    public void ApplyForce(float force, float upwardForce, float torque) =>
        _ragdoll.ApplyForce(force, root.Rotation.Rotate(forward), Vector3.Up, upwardForce, torque);

    public void Restore() => _ragdoll.Restore();

    public bool Contains(Transform target) => _ragdoll.Contains(target);
}
