namespace Tessaran.Content;

/// <summary>The game scene's virtual cameras. All look down the road from behind, at a level's camera point.</summary>
internal static class CameraRigs
{
    public const float BlendSeconds = 1.4f;

    /// <summary>Puts the rigs under <paramref name="parent"/>. They wait, switched off, for a level to ask for one.</summary>
    public static CameraBindings AddTo(SceneObject parent)
    {
        return parent.Add(new CameraBindings(
            // The pit lies just above the buttons and the field fills the width; the first enemies show below the coins.
            Rig(0, "Merge camera", fieldOfView: 54, from: new(0, 18.1f, -21), aimAhead: -2.25f, damping: 0, pullBack: 8),
            // The army walks in the lower half, which leaves the upper one to what it is about to meet.
            Rig(1, "Battle camera", fieldOfView: 50, from: new(0, 20, -14.5f), aimAhead: 4.5f, damping: 0.4f, pullBack: 4),
            Rig(2, "Boss camera", fieldOfView: 50, from: new(0, 19, -18), aimAhead: 6.5f, damping: 0.4f, pullBack: 4)));

        CameraIDEntry Rig(int id, string name, float fieldOfView, Vector3 from, float aimAhead, float damping, float pullBack) =>
            new(id, parent.AddChild(name).Add(new CameraRig
            {
                Enabled = false,
                FieldOfView = fieldOfView,
                FollowOffset = from,
                AimOffset = Vector3.Forward * aimAhead,
                Damping = damping,
                MaxPullBack = pullBack,
            }));
    }
}
