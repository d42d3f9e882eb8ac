namespace Modules.Tessaran.Components;

/// <summary>The blob shadow under a unit's model, which follows the hips of whichever body shows.</summary>
public struct FakeShadow
{
    public Transform? ActiveHips;
    public Transform? InactiveHips;
    public Vector3 LocalOffset;
    public Transform? Transform;
    public bool AffectSize;

    public readonly bool Valid => ActiveHips is { SceneObject.IsDestroyed: false };

    public readonly Vector3 Position =>
        (ActiveHips!.SceneObject.IsActiveInScene ? ActiveHips : InactiveHips ?? ActiveHips).Position;
}
