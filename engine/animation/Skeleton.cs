namespace Tessaran.Engine;

/// <summary>
/// The objects that a controller moves, each with the rest pose it was found in. A rotation, position or scale that no clip
/// changes is never written, so layout and tweens may own it.
/// </summary>
internal sealed class Skeleton
{
    private readonly List<Bone> _bones;

    public Skeleton(SceneObject root, AnimatorController controller)
    {
        _bones = new(controller.Bones.Length);
        foreach (var bone in controller.Bones)
            if ((bone.Name == Pose.Self ? root : Find(root, bone.Name)) is { } found) _bones.Add(new Bone(found.Transform, bone));
    }

    public void Show(ReadOnlySpan<Playhead> layers)
    {
        for (var i = 0; i < layers.Length; i++)
        {
            var (state, time, weight) = (layers[i].Index, layers[i].ClipTime, layers[i].Weight);
            foreach (var bone in _bones)
            {
                var offset = bone.Tracks[state]?.At(time) ?? BoneOffset.None;
                bone.Offset = i == 0 ? offset : BoneOffset.Blend(bone.Offset, offset, weight);
            }
        }

        foreach (var bone in _bones) bone.Apply(bone.Offset);
    }

    public void ShowRest()
    {
        foreach (var bone in _bones) bone.Apply(BoneOffset.None);
    }

    // Whole armies are bound in one frame, which is too many for the allocating SceneObject.Find.
    private static SceneObject? Find(SceneObject node, string name)
    {
        if (node.Name == name) return node;

        foreach (var child in node.ChildList)
            if (Find(child, name) is { } found) return found;
        return null;
    }

    private sealed class Bone(Transform transform, ControlledBone source)
    {
        private readonly Quaternion _rotation = transform.LocalRotation;
        private readonly Vector3 _position = transform.LocalPosition;
        private readonly Vector3 _scale = transform.LocalScale;

        public BoneOffset Offset;

        public BoneTrack?[] Tracks => source.Tracks;

        public void Apply(in BoneOffset offset)
        {
            if ((source.Channels & BoneChannels.Rotation) != 0) transform.LocalRotation = _rotation * offset.Turn;
            if ((source.Channels & BoneChannels.Position) != 0) transform.LocalPosition = _position + offset.Shift;
            if ((source.Channels & BoneChannels.Scale) != 0) transform.LocalScale = _scale * offset.Scale;
        }
    }
}
