namespace Tessaran.Content;

/// <summary>On a ragdoll's root: sends the thrown body head over heels. A push on its limbs alone would keep it upright.</summary>
internal sealed class Tumble(IReadOnlyList<RigidBody> bones) : SceneComponent
{
    protected override void OnStart()
    {
        // The big topple where the small cartwheel.
        var axis = Transform.Rotation.Rotate(new Vector3(-1, Chance.Between(-0.7f, 0.7f), Chance.Between(-0.7f, 0.7f)));
        var spin = axis * Chance.Between(4f, 8f) / Transform.Scale.X;
        var middle = bones.Aggregate(Vector3.Zero, (sum, bone) => sum + CentreOf(bone)) / bones.Count;
        foreach (var bone in bones)
        {
            bone.AngularVelocity += spin;
            bone.Velocity += Vector3.Cross(spin, CentreOf(bone) - middle);
        }
    }

    private static Vector3 CentreOf(RigidBody bone) => bone.SceneObject.Require<Collider>().Bounds.Center;
}
