using Bone = Modules.Tessaran.Ragdoll.Base.PhysicsObject;

namespace Tessaran.Content;

/// <summary>Builds the hidden twin that takes over when a figure dies: every limb a box that hangs from the torso.</summary>
internal static class Ragdolls
{
    // A box around a whole limb takes in its horns and aerials, and would hold the body off the ground.
    private const float Snugness = 0.7f;

    public static (SceneObject Root, Bone[] Bones) Add(SceneObject parent, Rig rig, SceneObject model)
    {
        var root = parent.AddChild("Ragdoll");
        (root.IsActive, root.Transform.LocalScale) = (false, model.Transform.LocalScale);

        List<Bone> bones = [];
        RigidBody? torso = null;
        foreach (var limb in rig.Limbs)
        {
            if (limb.Role == LimbRole.Ornament)
                torso!.SceneObject.AddModel(limb.Name, limb.Mesh, limb.Pivot - rig.Limbs[0].Pivot);
            if (limb.Role != LimbRole.Jointed) continue;

            var (bone, bounds) = (root.AddModel(limb.Name, limb.Mesh, limb.Pivot), limb.Mesh.Data.Bounds);
            bone.Layer = Layers.Debris;
            bone.Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size * Snugness, Enabled = false });
            var body = bone.Add(new RigidBody { IsKinematic = true, Mass = torso is null ? 3 : 1 });
            if (torso is not null)
                bone.Add(new BallJoint { Connected = torso, SwingDegrees = limb.Name == Bones.Head ? 30 : 70 });
            torso ??= body;
            bones.Add(new Bone(body, model.Find(limb.Name)!.Transform));
        }

        root.Add(new Tumble(root.AllInTree<RigidBody>()));
        return (root, [.. bones]);
    }
}
